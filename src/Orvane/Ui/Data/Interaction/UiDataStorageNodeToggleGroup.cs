namespace Orvane.Ui;

/// <summary>A group of toggles of which at most one is ticked.</summary>
public sealed class UiDataStorageNodeToggleGroup : UiDataStorageNode
{
    [Authored]
    public BooleanValue allowSwitchOff = new();
}
