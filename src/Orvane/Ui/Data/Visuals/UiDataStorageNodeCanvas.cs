namespace Orvane.Ui;

/// <summary>Whether a canvas is drawn, and in which order.</summary>
public sealed class UiDataStorageNodeCanvas : UiDataStorageNode
{
    [Authored]
    public BooleanValue disabled = new();

    /// <summary>Whether the canvas has a sort order of its own, rather than its parent's.</summary>
    [Authored]
    public BooleanValue enableSorting = new();

    [Authored]
    public IntegerValue sortOrder = new();
}
