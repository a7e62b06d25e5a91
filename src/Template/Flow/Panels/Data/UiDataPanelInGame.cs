namespace Template;

/// <summary>The nodes of the overlay that makes room for the banner.</summary>
public sealed class UiDataPanelInGame : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeSelectorToggle bannerSelector = new();
}
