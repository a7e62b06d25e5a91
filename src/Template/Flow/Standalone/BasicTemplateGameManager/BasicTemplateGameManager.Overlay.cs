namespace Template;

// The overlay above the game: a backdrop for the banner, and messages that the player closes with one button.
public abstract partial class BasicTemplateGameManager
{
    public const string OverlayScene = "uiscene_overlay";

    /// <summary>The overlay, once it has loaded.</summary>
    protected OverlayPanel? Overlay { get; private set; }

    public bool BannerBackgroundVisible
    {
        set => Overlay?.BannerBackgroundVisible = value;
    }

    public Colour BannerBackgroundColour
    {
        set => Overlay?.BannerBackgroundColour = value;
    }

    [DebugManager.Option("Game Manager/Show Test Message", DebugManager.OptionFlag.HideValue)]
    public bool DebugShowTestMessage
    {
        set => ShowMessage("Test Message", "This is a debug test message", "OK");
    }

    [DebugManager.Option("Game Manager/Hide Test Message", DebugManager.OptionFlag.HideValue)]
    public bool DebugHideTestMessage
    {
        set => Overlay?.MessageVisible = false;
    }

    [DebugManager.Option("Game Manager/Show Changelog", DebugManager.OptionFlag.HideValue)]
    public bool DebugShowChangelog
    {
        set => ShowChangelog(null);
    }

    public void ResetBannerBackgroundColour() => Overlay?.ResetBannerBackgroundColour();

    /// <inheritdoc cref="OverlayPanel.ShowMessage"/>
    public void ShowMessage(string title, string body, string button) =>
        Overlay?.ShowMessage(title, body, button, onComplete: null);

    // The changelog loads beneath the overlay, so that the overlay's load finalises only once both are there.
    private void LoadOverlay(AssetManager.IHandle parentHandle)
    {
        MetaDataStorageChangelog? changelog = null;
        var overlay = UiManager.Load(
            OverlayScene,
            new DefaultAsynchronousOperation<OverlayPanel>(panel =>
            {
                Overlay = panel;
                panel.Setup(this);
            }),
            parentHandle,
            finaliseAction: () => Overlay?.Changelog = changelog
        );
        AssetManager.LoadAsset(
            ChangelogMetaDataName,
            new DefaultAsynchronousOperation<MetaDataStorageChangelog>(loaded => changelog = loaded),
            overlay
        );
    }
}
