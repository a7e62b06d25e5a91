/*
 * Covers the screen with a message while a wait lasts, and keeps its own flag and the root
 * canvas's disabled value in step by writing both in one assignment.
 */
namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>Covers the screen while the player has to wait.</summary>
    public sealed class BusyPanel : TemplateUiManager.Panel
    {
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
                // Hiding drops the message, so the next showing cannot begin with the text of the
                // last one.
                if (disabled)
                    PanelData.messageText.text.Unset();
            }
        }

        /// <param name="message">A localisation key.</param>
        public void Show(string message)
        {
            Visible = true;
            PanelData.messageText.text.Value = message;
        }

        /// <summary>
        /// Recycled panels pass through here as well, so a reused panel also starts hidden and
        /// without text.
        /// </summary>
        public override void Setup(bool recycled, BaseTemplateGameManager gameManager) => Visible = false;
    }
}
