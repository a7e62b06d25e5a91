namespace Orvane.Ui;

/// <summary>Keeps one clone of a template object for each element of a list node, in the list's order.</summary>
public sealed class UiListPopulator : UiLocatorContainerPopulator
{
    [Authored]
    public UiDataStorageNodeList? listData;

    /// <summary>The populator on the template object. Its copy on each clone is bound to that clone's node.</summary>
    [Authored]
    public UiPopulator element = null!;

    [Authored]
    public UiListOrderPopulator? order;

    /// <summary>Whether the clones follow the template, rather than come first among its siblings.</summary>
    [Authored]
    public bool orderAfterElement;

    private readonly OrderedDictionary<UiDataStorageNode, UiPopulator> elementMap = [];
    private readonly HashSet<UiDataStorageNode> disabledElementMap = [];

    public override UiDataStorageNode? Node => listData;

    public override void Register(UiDataStorageNode? node) => listData = (UiDataStorageNodeList?)node;

    /// <summary>A new map of the clones that have an identifier; of two with the same one, the later.</summary>
    public override Dictionary<string, IUiLocator> GetLocators()
    {
        var locators = new Dictionary<string, IUiLocator>();
        foreach (var clone in elementMap.Values)
            if (clone is IUiLocator { Id: { Length: > 0 } id } locator)
                locators[id] = locator;
        return locators;
    }

    protected override bool Setup()
    {
        if (listData is null || element is null)
            return false;
        element.SceneObject.SetActive(false);
        return true;
    }

    protected override void Refresh()
    {
        if (listData!.AcquireModifiedList(out var nodes))
            UpdateClones(nodes);
        if (listData.AcquireModifiedDisableMap(out var disabledNodes))
            UpdateActiveStates(disabledNodes);
    }

    private void UpdateClones(LinkedList<UiDataStorageNode> nodes)
    {
        foreach (var stale in elementMap.Keys.Except(nodes).ToList())
            RemoveClone(stale);
        foreach (var node in nodes)
            if (!elementMap.ContainsKey(node))
                AddClone(node);

        // Each clone steps to the end first, so that none is left in front of the template to shift its index.
        foreach (var node in nodes)
            elementMap[node].Transform.MoveToLastSibling();
        var index = orderAfterElement ? element.Transform.SiblingIndex + 1 : 0;
        foreach (var node in nodes)
            elementMap[node].Transform.SiblingIndex = index++;

        // At once, since the order populator may have had its turn in this frame.
        order?.Reorder();
    }

    // The clone is as inactive as its template, so its populators are bound before they set themselves up.
    private void AddClone(UiDataStorageNode node)
    {
        var clone = element.Clone(element.Transform.Parent);
        clone.Register(node);
        elementMap.Add(node, clone);
        disabledElementMap.Add(node);
        order?.Add(node, clone);
    }

    private void RemoveClone(UiDataStorageNode node)
    {
        elementMap.Remove(node, out var clone);
        disabledElementMap.Remove(node);
        order?.Remove(node);

        // It lasts to the end of the frame, in which it must neither show nor hold a place.
        clone!.SceneObject.SetActive(false);
        clone.Transform.MoveToLastSibling();
        clone.SceneObject.Destroy();
    }

    private void UpdateActiveStates(HashSet<UiDataStorageNode> disabledNodes)
    {
        foreach (var (node, clone) in elementMap)
            if (disabledNodes.Contains(node) && disabledElementMap.Add(node))
                clone.SceneObject.SetActive(false);
        foreach (var (node, clone) in elementMap)
            if (!disabledNodes.Contains(node) && disabledElementMap.Remove(node))
                clone.SceneObject.SetActive(true);
    }
}
