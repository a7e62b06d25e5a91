namespace Orvane.Ui;

/// <summary>The elements that were cloned from a template, some of them hidden. Its populator polls it for changes.</summary>
public sealed class UiDataStorageNodeList : UiDataStorageNode
{
    /// <summary>The template that each element is a copy of.</summary>
    [Authored]
    public UiDataStorageNode element = null!;

    [Authored]
    public UiDataStorageNodeListOrder? order;

    private readonly LinkedList<UiDataStorageNode> nodeList = [];
    private readonly HashSet<UiDataStorageNode> disabledNodeMap = [];
    private bool dirty;
    private bool disabledDirty;

    public int Count => nodeList.Count;

    /// <summary>The elements in the order added. Reading them is no poll.</summary>
    public IReadOnlyCollection<UiDataStorageNode> Nodes => nodeList;

    public void AddNode(UiDataStorageNode node, bool disabled = false)
    {
        nodeList.AddLast(node);
        dirty = disabledDirty = true;
        if (disabled)
            DisableNode(node);
        order.OrNull()?.AddNode(node);
    }

    /// <summary>Hides an element; false when it was hidden already.</summary>
    public bool DisableNode(UiDataStorageNode node) => NoteDisabledChange(disabledNodeMap.Add(node));

    /// <summary>Shows an element again; false when it was not hidden.</summary>
    public bool EnableNode(UiDataStorageNode node) => NoteDisabledChange(disabledNodeMap.Remove(node));

    public void RemoveNode(UiDataStorageNode node)
    {
        order.OrNull()?.RemoveNode(node);
        EnableNode(node);
        nodeList.Remove(node);
        dirty = true;
    }

    /// <summary>Empties the list. The elements stay in the data asset until the caller removes them.</summary>
    public void RemoveAll()
    {
        foreach (var node in nodeList)
            order.OrNull()?.RemoveNode(node);
        nodeList.Clear();
        disabledNodeMap.Clear();
        dirty = disabledDirty = true;
    }

    public bool AcquireModifiedList(out LinkedList<UiDataStorageNode> elements)
    {
        elements = nodeList;
        return Interlocked.Exchange(ref dirty, false);
    }

    public bool AcquireModifiedDisableMap(out HashSet<UiDataStorageNode> disabledElements)
    {
        disabledElements = disabledNodeMap;
        return Interlocked.Exchange(ref disabledDirty, false);
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.TryRemap(ref order);
    }

    private bool NoteDisabledChange(bool changed)
    {
        disabledDirty |= changed;
        return changed;
    }
}
