namespace Orvane.Ui;

/// <summary>What a selector populator shows under one state's name.</summary>
public abstract class SelectorState
{
    [UiDataStorageNodeSelector.State]
    [Authored]
    public string? state;

    /// <summary>Whether the lists that the record holds are there; without one, its populator's set-up fails.</summary>
    internal virtual bool HasItsLists => true;
}
