namespace Template;

/// <summary>The nodes of the standalone line's overlay: the banner's place and a message.</summary>
public sealed class UiDataPanelOverlay : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeEnable bannerEnable = new(),
        debugBannerEnable = new(),
        messageEnable = new();

    [Authored]
    public UiDataStorageNodeImage bannerBackgroundImage = new();

    [Authored]
    public UiDataStorageNodeText messageTitleText = new(),
        messageButtonText = new();

    [Authored]
    public UiDataStorageNodeRawText messageBodyText = new();

    [Authored]
    public UiDataStorageNodeButton messageButton = new();
}
