namespace Template;

// Outline of the standalone line, so that its sales and changelog can be built beside it. It is being written.
/// <summary>The leaner game manager, for games that run their own flow around the template's services.</summary>
public abstract partial class BasicTemplateGameManager : BaseTemplateGameManager
{
    /// <summary>The overlay, once it has loaded.</summary>
    protected OverlayPanel? Overlay { get; private set; }

    public override UiManager UiManager => TemplateInitialiser.UiManager;

    /// <summary>The overlay of the standalone line: a banner's backdrop and a one-button message.</summary>
    public sealed class OverlayPanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
        : UiManager.Panel(scene, data, secondaryDataList)
    {
        public MetaDataStorageChangelog? Changelog { get; set; }

        /// <param name="title">A localisation key.</param>
        /// <param name="body">Rich text, shown as it stands.</param>
        /// <param name="button">A localisation key.</param>
        public void ShowMessage(string title, string body, string button, Action? onComplete) =>
            throw new NotImplementedException();
    }
}
