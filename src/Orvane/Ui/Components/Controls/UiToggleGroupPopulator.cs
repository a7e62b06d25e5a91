/*
 * Writes a node's flag to a toggle group at every refresh. Setup builds the value that Refresh
 * reads, and returns false while the node or the group is missing.
 */
namespace Orvane.Ui;

/// <summary>Lets a node say whether all the toggles of a group may be off.</summary>
public sealed class UiToggleGroupPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeToggleGroup? toggleGroupData;

    [Authored]
    public ToggleGroup toggleGroup = null!;

    private BooleanValue allowSwitchOff = null!;

    public override UiDataStorageNode? Node => toggleGroupData;

    public ToggleGroup ToggleGroupComponent => toggleGroup;

    public override void Register(UiDataStorageNode? node) => toggleGroupData = (UiDataStorageNodeToggleGroup?)node;

    protected override bool Setup()
    {
        if (toggleGroupData is null || toggleGroup is null)
            return false;
        // The group's own setting is taken before the first Refresh can overwrite it.
        allowSwitchOff = new(toggleGroupData.allowSwitchOff, toggleGroup.AllowSwitchOff);
        return true;
    }

    protected override void Refresh() => toggleGroup.AllowSwitchOff = allowSwitchOff.Value;
}
