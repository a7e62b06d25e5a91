namespace Template;

/// <summary>The nodes of the overlay that keeps the player waiting.</summary>
public sealed class UiDataPanelBusy : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeCanvas rootCanvas = new();

    [Authored]
    public UiDataStorageNodeImage backgroundImage = new();

    [Authored]
    public UiDataStorageNodeText messageText = new();
}
