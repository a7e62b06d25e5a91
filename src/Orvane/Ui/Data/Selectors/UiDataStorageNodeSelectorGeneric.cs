namespace Orvane.Ui;

/// <summary>Selects by any name that it is given, and raises no event for it.</summary>
public sealed class UiDataStorageNodeSelectorGeneric : UiDataStorageNodeSelector
{
    public override string[] StateStringList => [];
    public override string? CurrentStateString { get; set; }
}
