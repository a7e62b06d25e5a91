namespace Template;

/// <summary>The nodes of the offer of a bonus for a video.</summary>
public sealed class UiDataPanelBonus : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeCanvas rootCanvas = new();

    [Authored]
    public UiDataStorageNodeAnimate bonusAnimate = new();

    [Authored]
    public UiDataStorageNodeButton closeButton = new(),
        proceedButton = new();
}
