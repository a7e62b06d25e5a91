namespace Template;

// The busy panel, which both lines of game managers load the same way, under one scene name.
public abstract partial class BaseTemplateGameManager
{
    public const string BusyScene = "uiscene_busy";

    /// <summary>Loads the busy panel beneath the scene's assets, and hands it over once it is there.</summary>
    private protected void LoadBusyPanel(AssetManager.IHandle parentHandle, Action<BusyPanel> onLoaded) =>
        TemplateInitialiser.UiManager.Load(
            BusyScene,
            this,
            new DefaultAsynchronousOperation<BusyPanel>(onLoaded),
            parentHandle
        );

    /// <summary>Covers the screen while the player has to wait. Both lines of game managers show it.</summary>
    public sealed class BusyPanel : TemplateUiManager.Panel
    {
        private const float SolidAlpha = 1,
            ShadeAlpha = 0.5f;

        private bool disabled;

        public BusyPanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
            : base(scene, data, secondaryDataList) => PanelData = RequirePanelData<UiDataPanelBusy>();

        public UiDataPanelBusy PanelData { get; }

        public bool Visible
        {
            get => !disabled;
            set
            {
                PanelData.rootCanvas.disabled.Value = disabled = !value;
                if (disabled)
                    PanelData.messageText.text.Unset();
            }
        }

        /// <summary>A solid panel hides the game altogether, and a shaded one only dims it.</summary>
        public bool Solid
        {
            get => PanelData.backgroundImage.colour.Value.A == SolidAlpha;
            set => PanelData.backgroundImage.colour.Value = Colour.Black.WithAlpha(value ? SolidAlpha : ShadeAlpha);
        }

        /// <summary>A localisation key.</summary>
        public string Message
        {
            set => PanelData.messageText.text.Value = value;
        }

        /// <param name="message">A localisation key.</param>
        public void Show(string message)
        {
            Visible = true;
            Message = message;
        }

        public override void Setup(bool recycled, BaseTemplateGameManager gameManager) => Visible = false;
    }
}
