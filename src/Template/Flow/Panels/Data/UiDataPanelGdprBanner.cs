namespace Template;

/// <summary>The nodes of a strip that points to the privacy settings.</summary>
public sealed class UiDataPanelGdprBanner : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeCanvas rootCanvas = new();

    [Authored]
    public UiDataStorageNodeButton closeButton = new(),
        settingsButton = new();
}
