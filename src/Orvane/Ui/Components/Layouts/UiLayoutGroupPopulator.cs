/*
 * Copies a child alignment from a data node to a layout group: Setup pairs the node's entry with
 * the group's present alignment, and Refresh assigns the resulting value.
 */
namespace Orvane.Ui;

/// <summary>Drives where a layout group gathers its children.</summary>
public sealed class UiLayoutGroupPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeLayoutGroup? layoutGroupData;

    [Authored]
    public LayoutGroup layoutGroup = null!;

    private TextAnchorValue childAlignment = null!;

    public override UiDataStorageNode? Node => layoutGroupData;

    public override void Register(UiDataStorageNode? node) => layoutGroupData = (UiDataStorageNodeLayoutGroup?)node;

    protected override bool Setup()
    {
        // Refresh uses the group and childAlignment unchecked, so both must exist before it runs.
        if (layoutGroupData is null || layoutGroup is null)
            return false;

        childAlignment = new(layoutGroupData.childAlignment, layoutGroup.ChildAlignment);
        return true;
    }

    protected override void Refresh() => layoutGroup.ChildAlignment = childAlignment.Value;
}
