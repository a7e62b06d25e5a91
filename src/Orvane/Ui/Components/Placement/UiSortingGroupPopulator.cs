/*
 * Setup pairs the node's sortingOrder with the group's own order as the default, and Refresh
 * copies the resulting value onto the group.
 */
namespace Orvane.Ui;

/// <summary>Sets the place of a group of renderers in the drawing order.</summary>
public sealed class UiSortingGroupPopulator : UiPopulator
{
    [Authored]
    public SortingGroup sortingGroup = null!;

    [Authored]
    public UiDataStorageNodeSortingGroup? sortingGroupData;

    private IntegerValue sortingOrder = null!;

    public override UiDataStorageNode? Node => sortingGroupData;

    public override void Register(UiDataStorageNode? node) => sortingGroupData = (UiDataStorageNodeSortingGroup?)node;

    protected override bool Setup()
    {
        if (sortingGroup is null || sortingGroupData is null)
            return false;

        // The group's order is read here because Refresh overwrites it from then on.
        sortingOrder = new(sortingGroupData.sortingOrder, sortingGroup.SortOrder);
        return true;
    }

    protected override void Refresh() => sortingGroup.SortOrder = sortingOrder.Value;
}
