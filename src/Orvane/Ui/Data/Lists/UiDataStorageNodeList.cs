namespace Orvane.Ui;

/// <summary>A list whose elements are clones of one template node.</summary>
public sealed class UiDataStorageNodeList : UiDataStorageNode
{
    [Authored]
    public UiDataStorageNode element = null!;

    private readonly LinkedList<UiDataStorageNode> nodeList = [];

    public int Count => nodeList.Count;

    public void AddNode(UiDataStorageNode node, bool disabled) => nodeList.AddLast(node);

    public void RemoveNode(UiDataStorageNode node) => nodeList.Remove(node);
}
