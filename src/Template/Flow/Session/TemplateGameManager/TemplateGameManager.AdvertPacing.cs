namespace Template;

// Decides when an interstitial is due.
public abstract partial class TemplateGameManager
{
    private bool customAdvertShowing;

    /// <summary>The games started since an interstitial or a rewarded video was last watched.</summary>
    public int GameCountSinceAdvert { get; set; }

    // Interstitials come only between games, at the stop; never as a game begins.
    public bool InterstialBeforeGame => false;
    public bool InterstialAfterGame => true;

    public bool RecoverLifeAvailable =>
        InterstitialDue(AdvertServedReason.RecoverLife) && CanShowAdvert(AdType.Interstitial);

    /// <summary>Whether enough time or enough games have passed. A setting below 1 switches its rule off.</summary>
    protected virtual bool InterstitialApplicable
    {
        get
        {
            var now = SecondsSinceStartup;
            if (AdvertBlockTime >= 1 && now - GameStartTime <= AdvertBlockTime)
                return false;

            var interval = (float)ExperimentManager.AdvertInterval.Value;
            return (interval >= 1 && now - AdvertShownTime > interval)
                || (GamesBetweenAdverts >= 1 && GameCountSinceAdvert >= GamesBetweenAdverts);
        }
    }

    private int GamesBetweenAdverts =>
        ExperimentManager.InitialAdvertAfterGameCount.Value is >= 1 and var initial && TotalInterstitialWatched == 0
            ? initial
            : ExperimentManager.AdvertAfterGameCount.Value;

    /// <summary>Counts a turn as a game, for games that never stop, and shows an interstitial if one is due.</summary>
    public void NextTurn(Action? onComplete)
    {
        GameCount++;
        GameCountSinceAdvert++;
        RequestAdverts(requestBanner: false);
        ShowCustomInterstitial(AdvertServedReason.NextTurn, onComplete);
    }

    public void HasCompletedLevel() => NextTurn(null);

    public void LifeLost(Action? onComplete) => ShowCustomInterstitial(AdvertServedReason.LifeLost, onComplete);

    public void RecoverLife(Action? onComplete) => ShowCustomInterstitial(AdvertServedReason.RecoverLife, onComplete);

    /// <summary>Shows an interstitial if one is due. The game cannot be stopped while it shows.</summary>
    public void ShowCustomInterstitial(AdvertServedReason reason, Action? onComplete)
    {
        ShowPacedInterstitial(reason, allowBlocker: true, Show, onComplete);

        void Show(Action? onFinished)
        {
            customAdvertShowing = true;
            ShowInterstitialAdvert(
                reason,
                () =>
                {
                    customAdvertShowing = false;
                    onFinished?.Invoke();
                }
            );
        }
    }

    protected virtual bool CanShowInterstitialForReason(AdvertServedReason reason) => true;

    protected virtual bool IsInterstitialApplicable(AdvertServedReason reason) =>
        !AdvertManager.AdvertCapped(AdType.Interstitial, reason.ToString(), null) && InterstitialApplicable;

    /// <summary>Whether a screen announces the interstitial and waits for the player.</summary>
    /// <param name="message">The localisation key of that screen's button.</param>
    protected virtual bool CanShowInterstitialBlocker(AdvertServedReason reason, out string? message)
    {
        message = null;
        return false;
    }

    private bool InterstitialDue(AdvertServedReason reason) =>
        CanShowInterstitialForReason(reason) && IsInterstitialApplicable(reason);

    private void ShowPacedInterstitial(
        AdvertServedReason reason,
        bool allowBlocker,
        Action<Action?> show,
        Action? onComplete
    )
    {
        if (InterstitialDue(reason))
        {
            if (CanShowAdvert(AdType.Interstitial))
            {
                if (allowBlocker && CanShowInterstitialBlocker(reason, out var message))
                    ShowInterstitialBlocker(message, () => show(onComplete));
                else
                    show(onComplete);
                return;
            }

            var why = GetAdvertUnavailableReason(AdType.Interstitial);
            AnalyticsManager.LogAdvertServed(AdType.Interstitial, reason, AdvertServedStatus.Default, why);
        }

        onComplete?.Invoke();
        OnInterstitialFailed(reason);
    }

    private void ShowInterstitialBlocker(string? message, Action onClosed)
    {
        AnalyticsManager.LogInterstitialBlocker(shown: true);
        LoadContinue(
            MenuState.None,
            buttonsState: 0,
            completionAction: null,
            continueAction: null,
            skipAction: null,
            Close,
            message
        );

        void Close()
        {
            AnalyticsManager.LogInterstitialBlocker(shown: false);
            onClosed();
        }
    }
}
