namespace Orvane.Ui;

/// <summary>Arranges a list's clones, from the first sibling on, as an order node says.</summary>
public sealed class UiListOrderPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeListOrder? orderData;

    private readonly Dictionary<UiDataStorageNode, UiPopulator> map = [];
    private bool modified;

    public override UiDataStorageNode? Node => orderData;

    public override void Register(UiDataStorageNode? node) => orderData = (UiDataStorageNodeListOrder?)node;

    public void Add(UiDataStorageNode node, UiPopulator populator) => (map[node], modified) = (populator, true);

    public void Remove(UiDataStorageNode node) => modified |= map.Remove(node);

    /// <summary>Places the clones now. Those that the order node does not list end up behind the others.</summary>
    internal void Reorder()
    {
        modified = false;
        var listed = map.Select(entry => (Index: orderData?.GetIndex(entry.Key) ?? -1, Clone: entry.Value))
            .Where(entry => entry.Index >= 0)
            .OrderBy(entry => entry.Index);
        foreach (var (place, entry) in listed.Index())
            entry.Clone.Transform.SiblingIndex = place;
    }

    protected override bool Setup() => orderData is not null;

    protected override void Refresh()
    {
        if (orderData!.AcquireModified() || modified)
            Reorder();
    }
}
