namespace Orvane.Ui;

/// <summary>The order in which a list's elements are shown.</summary>
public sealed class UiDataStorageNodeListOrder : UiDataStorageNode
{
    private readonly List<UiDataStorageNode> nodeList = [];
    private bool modified;

    public void AddNode(UiDataStorageNode node)
    {
        nodeList.Add(node);
        modified = true;
    }

    public void RemoveNode(UiDataStorageNode node)
    {
        nodeList.Remove(node);
        modified = true;
    }

    /// <summary>The position of a node, or -1.</summary>
    public int GetIndex(UiDataStorageNode node) => nodeList.IndexOf(node);

    /// <summary>Sorts the nodes; those that compare as equal may change places.</summary>
    public void Sort(Comparison<UiDataStorageNode> compare)
    {
        nodeList.Sort(compare);
        modified = true;
    }

    public bool AcquireModified() => Interlocked.Exchange(ref modified, false);
}
