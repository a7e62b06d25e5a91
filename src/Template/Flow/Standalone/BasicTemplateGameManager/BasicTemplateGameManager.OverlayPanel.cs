namespace Template;

public abstract partial class BasicTemplateGameManager
{
    /// <summary>The overlay of the standalone line: the banner's place and backdrop, and a one-button message.</summary>
    public sealed class OverlayPanel : UiManager.Panel
    {
        private BasicTemplateGameManager? gameManager;

        public OverlayPanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
            : base(scene, data, secondaryDataList) =>
            PanelData =
                GetPanelData<UiDataPanelOverlay>()
                ?? throw new InvalidOperationException($"The panel {Name} has no {nameof(UiDataPanelOverlay)}.");

        /// <summary>Raised once when the message closes; whoever was waiting for it is forgotten then.</summary>
        public event Action? MessageHasClosed;

        public UiDataPanelOverlay PanelData { get; }

        public MetaDataStorageChangelog? Changelog { get; set; }

        public bool MessageVisible
        {
            get => PanelData.messageEnable.enabledSelf.Value;
            set
            {
                PanelData.messageEnable.enabledSelf.Value = value;
                if (value)
                    return;

                // Forgotten before they are told, so that a message shown from a completion keeps its own.
                var closed = MessageHasClosed;
                MessageHasClosed = null;
                closed?.Invoke();
            }
        }

        public bool BannerBackgroundVisible
        {
            set => PanelData.bannerBackgroundImage.disabled.Value = !value;
        }

        public Colour BannerBackgroundColour
        {
            set => PanelData.bannerBackgroundImage.colour.Value = value;
        }

        public void ResetBannerBackgroundColour() => PanelData.bannerBackgroundImage.colour.Unset();

        public void Setup(BasicTemplateGameManager manager)
        {
            gameManager = manager;
            PanelData.bannerEnable.enabledSelf.Value = manager.BannerVisible;
            PanelData.debugBannerEnable.enabledSelf.Value = manager.showDebugAdverts;
            BannerBackgroundVisible = false;
            manager.BannerVisibilityHasChanged += OnBannerVisibilityChanged;
            PanelData.messageButton.pressedAction += Dismiss;
        }

        /// <param name="title">A localisation key.</param>
        /// <param name="body">Rich text, shown as it stands.</param>
        /// <param name="button">A localisation key.</param>
        /// <param name="onComplete">Runs once, when the player closes the message.</param>
        public void ShowMessage(string title, string body, string button, Action? onComplete)
        {
            MessageVisible = true;
            PanelData.messageTitleText.text.Value = title;
            PanelData.messageBodyText.text.Value = body;
            PanelData.messageButtonText.text.Value = button;
            MessageHasClosed += onComplete;
        }

        public override void OnShutdown()
        {
            gameManager?.BannerVisibilityHasChanged -= OnBannerVisibilityChanged;
            PanelData.messageButton.pressedAction -= Dismiss;
            gameManager = null;
            base.OnShutdown();
        }

        private void Dismiss() => MessageVisible = false;

        private void OnBannerVisibilityChanged(bool visible) => PanelData.bannerEnable.enabledSelf.Value = visible;
    }
}
