namespace Template;

// Rewards that a game offers in exchange for a video.
public abstract partial class TemplateGameManager
{
    public const string BonusScene = "uiscene_bonus";

    private BonusPanel? bonusPanel;

    public bool AllowBonus => GameSettings.allowBonus && AdvertManager.Available;
    public bool HasBonusUnlockContent => CanShowAdvert(AdType.VideoReward);

    /// <summary>Asks the player whether to watch a video for a bonus.</summary>
    public void ShowBonus(Action? onSuccess, Action? onFailure, string bonusDescription)
    {
        if (!AllowBonus || bonusPanel is null)
            throw new InvalidOperationException("'Allow Bonus' must be set in the runtime configuration");

        AnalyticsManager.LogBonusOffered(bonusDescription);
        bonusPanel.Show(Accepting(bonusDescription) + onSuccess, onFailure, bonusDescription);
    }

    /// <summary>Notes an offer that the game makes in a way of its own.</summary>
    public virtual void ShowBonusOffer(string placementTag) => AnalyticsManager.LogBonusOffered(placementTag);

    /// <summary>Shows the video for a bonus without asking first.</summary>
    public void BeginUnlockBonusProcess(Action? onSuccess, Action? onFail) =>
        ShowRewardedAdvert(AdvertServedReason.Bonus, Accepting("Bonus") + onSuccess, onFail);

    private Action Accepting(string description) => () => AnalyticsManager.LogBonusAccepted(description);

    private void LoadBonus(AssetManager.IHandle parentHandle) =>
        TemplateUiManager.Load(
            BonusScene,
            this,
            new DefaultAsynchronousOperation<BonusPanel>(panel => bonusPanel = panel),
            parentHandle
        );

    /// <summary>Asks whether the player wants a bonus.</summary>
    public sealed class BonusPanel : TemplateUiManager.Panel
    {
        private Action? successAction;
        private Action? failureAction;
        private bool awaitingAnswer;

        public BonusPanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
            : base(scene, data, secondaryDataList) => PanelData = RequirePanelData<UiDataPanelBonus>();

        public UiDataPanelBonus PanelData { get; }

        /// <summary>The description of the bonus that was last offered.</summary>
        public string? placement { get; private set; }

        public override void Setup(bool recycled, BaseTemplateGameManager gameManager)
        {
            if (recycled)
                return;

            Hide();
            PanelData.bonusAnimate.reachedStartOfPlaybackEvent += Hide;
            PanelData.closeButton.pressedAction += () => Answer(failureAction);
            PanelData.proceedButton.pressedAction += () =>
                Answer(() =>
                    ((TemplateGameManager)gameManager).ShowRewardedAdvert(
                        AdvertServedReason.Bonus,
                        successAction,
                        failureAction
                    )
                );
        }

        public void Show(Action? onSuccess, Action? onFailure, string placement)
        {
            PanelData.bonusAnimate.AnimateState = UiDataStorageNodeAnimate.State.Forward;
            PanelData.rootCanvas.disabled.Value = false;
            (successAction, failureAction, this.placement) = (onSuccess, onFailure, placement);
            awaitingAnswer = true;
        }

        private void Hide() => PanelData.rootCanvas.disabled.Value = true;

        // The buttons can still be hit while the panel leaves, and one offer must not pay twice.
        private void Answer(Action? outcome)
        {
            if (!awaitingAnswer)
                return;

            awaitingAnswer = false;
            PanelData.bonusAnimate.AnimateState = UiDataStorageNodeAnimate.State.Backward;
            outcome?.Invoke();
        }
    }
}
