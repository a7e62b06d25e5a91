namespace Orvane.Ui;

/// <summary>What a selector populator shows under one state's name.</summary>
public abstract class SelectorState
{
    [UiDataStorageNodeSelector.State]
    [Authored]
    public string? state;
}
