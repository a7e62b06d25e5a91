/*
 * Decides whether a failed game may go on, shows the offer and carries out the answer.
 * OfferContinue notes the reason and loads the panel; Continue leads to a rewarded video, Skip to
 * a video or a purchase, and Decline stops the game. A finished video or a completed purchase ends
 * in GoOn, which counts the continue and starts the game again. The panel, the reason and the
 * pending purchase are kept in fields because the answers arrive in later callbacks.
 */
using static Template.TemplateAnalyticsManager;

namespace Template;

// The offer to go on after a failed game, and where each answer leads.
public abstract partial class TemplateGameManager
{
    public const string ContinueScene = "uiscene_continue";

    private ContinuePanel? continuePanel;
    private ContinueReason continueReason;
    /// <summary>
    /// True from the start of a skip purchase until it succeeds, fails or is refused. Purchased
    /// ignores an answer that finds it false.
    /// </summary>
    private bool skipPurchasePending;

    /// <summary>The continues and skips taken in the current game.</summary>
    public int ContinueCount { get; private set; }

    /// <summary>
    /// Sharing needs no video, so a Share button can carry an offer alone; without one, a rewarded
    /// video must be ready to show.
    /// </summary>
    public bool ContinueGameAvailable =>
        (MaximumContinueCount == 0 || ContinueCount < MaximumContinueCount)
        && (ContinueButtonsState.HasFlag(ContinueButton.Share) || CanShowAdvert(AdType.VideoReward))
        && ContinueGameConditionsMet
        && ContinueGameAllowed;

    /// <summary>
    /// The minimum score holds in both cases; beyond it, either the game count or the score is
    /// reason enough.
    /// </summary>
    public bool ContinueGameConditionsMet =>
        Score >= ExperimentManager.RewardScoreMinimum.Value && (ContinueGameRegularInterval || ContinueGameScoreValid);

    public bool ContinueGameRegularInterval =>
        FallsOn(
            GameCount,
            ExperimentManager.InitialRewardAfterGameCount.Value,
            ExperimentManager.RewardAfterGameCount.Value
        );

    /// <summary>Whether the score is near enough to the high score for the game to be worth saving.</summary>
    public bool ContinueGameScoreValid
    {
        get
        {
            // The long factor keeps the product from overflowing an int, and the division rounds
            // down: 151 against a high score of 200 gives 75. A high score of 0 would divide by
            // zero, so it counts as 0 percent, which passes only if the low limit is 0 or less.
            var percentage = PreviousHighScore == 0 ? 0 : Score * 100L / PreviousHighScore;
            var highest = ExperimentManager.RewardScorePercentageHigh.Value;
            return percentage >= ExperimentManager.RewardScorePercentageLow.Value
                && (highest == 0 || percentage <= highest);
        }
    }

    public ContinueLayout ContinueUiLayout => ExperimentManager.ContinueLayout.Value;
    public float ContinueCountdownDuration => (float)ExperimentManager.ContinueCountdownDuration.Value;
    public float ContinueRejectDelay => (float)ExperimentManager.ContinueRejectDelay.Value;

    /// <summary>How many continues and skips one game may take; 0 means no limit.</summary>
    protected virtual int MaximumContinueCount => 1;

    /// <summary>The game's own veto on an offer.</summary>
    protected abstract bool ContinueGameAllowed { get; }

    protected virtual ContinueButton ContinueButtonsState => ContinueButton.Continue;

    public void CloseContinue()
    {
        // The field is cleared as well, so a second close, or a later HideContinue, does nothing.
        continuePanel?.Close();
        continuePanel = null;
    }

    public void HideContinue(bool hide) => continuePanel?.SceneSetActive(!hide);

    /// <summary>The player has pressed the offer's share button.</summary>
    protected virtual void ContinueShare() { }

    private void OfferContinue(string reasonDescription)
    {
        PlaceBanner(BannerState.Continue, ContinueBannerVisible);
        // Must come before the panel loads, because Offered logs this reason.
        StoreContinueReason();
        var buttons = ContinueButtonsState;
        // Without a video to show, the Skip and Continue buttons are taken out, and a Share button
        // stays if the game has one.
        if (!CanShowAdvert(AdType.VideoReward))
            buttons &= ~(ContinueButton.Skip | ContinueButton.Continue);
        LoadContinue(RecordState, buttons, Offered, Continue, Skip, Decline);

        void Offered() => AnalyticsManager.LogContinue(ContinueState.Offered, continueReason);

        void Continue()
        {
            RequireStartableFrom(State.Stopped);
            HandleContinueGameAdvert(reasonDescription, StartGameReason.Continuation, AdvertServedReason.Continue);
        }

        void Skip(SkipType skipType)
        {
            RequireStartableFrom(State.Stopped);
            if (skipType == SkipType.Iap)
                HandleContinueGameSkipIap();
            else
                HandleContinueGameSkip(reasonDescription);
        }

        void Decline() => HandleStopGame(StopGameReason.Failed, reasonDescription, fromContinue: true);
    }

    /// <summary>
    /// ContinueGameConditionsMet needs at least one of these two, so the last case is reached only
    /// if an offer is made while neither holds.
    /// </summary>
    private void StoreContinueReason() =>
        continueReason = (ContinueGameRegularInterval, ContinueGameScoreValid) switch
        {
            (true, true) => ContinueReason.IntervalAndScore,
            (true, false) => ContinueReason.Interval,
            (false, true) => ContinueReason.Score,
            _ => throw new InvalidOperationException("There was no reason for the continue"),
        };

    /// <summary>
    /// Serves the interstitial blocker too, which passes no buttons and only a bypass action;
    /// continuePanel may therefore hold a screen that offers no continue.
    /// </summary>
    private void LoadContinue(
        MenuState state,
        ContinueButton buttonsState,
        Action? completionAction,
        Action? continueAction,
        Action<SkipType>? skipAction,
        Action bypassAction,
        string? bypassText = null
    ) =>
        LoadPanel<ContinuePanel, ContinuePanelData>(
            ContinueScene,
            new(state, buttonsState, continueAction, skipAction, bypassAction, bypassText),
            panel => continuePanel = panel,
            completionAction
        );

    /// <summary>
    /// Only a finished video goes on with the game. One that is cancelled, fails or cannot be shown
    /// stops it as Failed.
    /// </summary>
    private void HandleContinueGameAdvert(
        string reasonDescription,
        StartGameReason startGameReason,
        AdvertServedReason adReason
    ) =>
        ShowRewardedAdvert(
            adReason,
            () => GoOn(startGameReason),
            () => HandleStopGame(StopGameReason.Failed, reasonDescription, fromContinue: false),
            refill: false
        );

    private void HandleContinueGameSkip(string reasonDescription) =>
        HandleContinueGameAdvert(reasonDescription, StartGameReason.Skip, AdvertServedReason.Skip);

    private void HandleContinueGameSkipIap()
    {
        var accepted = false;
        // Set before the purchase begins, because Purchased does nothing unless the flag is
        // already up.
        Busy = skipPurchasePending = true;
        try
        {
            // A failure only ends the wait: it neither closes the panel nor stops the game.
            accepted = IapManager.PurchaseContinueSkip(Purchased, _ => EndWait());
        }
        finally
        {
            // In a finally block so that a refusal and an exception both clear Busy; accepted is
            // still false if the call throws.
            if (!accepted)
                EndWait();
        }

        void EndWait() => Busy = skipPurchasePending = false;

        void Purchased()
        {
            // An answer that comes after the wait has ended, by a failure, belongs to an offer that is settled.
            if (!skipPurchasePending)
                return;

            CloseContinue();
            // The wait ends before the game starts, so a repeated success returns at the check
            // above and cannot count a second continue.
            EndWait();
            GoOn(StartGameReason.Skip);
        }
    }

    private void GoOn(StartGameReason reason)
    {
        // Continues and skips share this count. With the default maximum of 1, the first raises it
        // to 1 and ContinueGameAvailable is then false.
        ContinueCount++;
        HandleStartGame(reason);
    }
}
