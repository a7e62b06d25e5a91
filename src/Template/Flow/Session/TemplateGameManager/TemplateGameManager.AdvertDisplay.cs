namespace Template;

// Shows adverts, with the game paused and silent beneath them.
public abstract partial class TemplateGameManager
{
    private bool seenExtraLifeAdvert;

    public float InterstitialShownTime { get; set; }
    public float RewardedShownTime { get; set; }
    public float AdvertShownTime => Math.Max(InterstitialShownTime, RewardedShownTime);

    /// <summary>Whether the main menu offers an extra life for the next game.</summary>
    public bool ExtraLifeAvailable =>
        CanShowAdvert(AdType.VideoReward)
        && !seenExtraLifeAdvert
        && FallsOn(
            GameCount + 1,
            ExperimentManager.InitialExtraLifeAtGameCount.Value,
            ExperimentManager.ExtraLifeAtGameCount.Value
        );

    /// <summary>Shows an advert; exactly one of the three actions follows.</summary>
    public void ShowAdvert(
        AdType type,
        AdvertServedReason reason,
        Action? onFinished,
        Action? onCancelled,
        Action? onFailed
    )
    {
        RequestAdverts(requestBanner: false);
        if (!CanShowAdvert(type))
        {
            onFailed?.Invoke();
            return;
        }

        var fullScreen = type != AdType.Banner;
        if (fullScreen)
            OnPlayVideoAdvert();

        var accepted = AdvertManager.DisplayAdvert(
            type,
            () => Served(AdvertServedStatus.Default, onFinished),
            () => Served(AdvertServedStatus.Cancelled, onCancelled),
            error => Served(AdvertServedStatus.Error, onFailed, error),
            (reward, amount) => AnalyticsManager.LogAdvertRewardGiven(type, reward, amount, placement: null),
            reason.ToString()
        );
        if (accepted)
        {
            AnalyticsManager.LogAdvertStarted(type, reason, placement: null);
            return;
        }

        // Nothing was shown, so nothing is reported; but the pause and the silence taken for it must not stay.
        if (fullScreen)
            OnVideoAdvertEnd();
        onFailed?.Invoke();

        void Served(AdvertServedStatus status, Action? action, string? error = null)
        {
            AnalyticsManager.LogAdvertServed(type, reason, status, AdvertUnavailableReason.None, error);
            if (fullScreen)
                OnVideoAdvertEnd();
            action?.Invoke();
        }
    }

    /// <summary>An interstitial that the player closes counts as watched.</summary>
    public void ShowInterstitialAdvert(AdvertServedReason reason, Action? onFinished)
    {
        ShowAdvert(AdType.Interstitial, reason, Watched, Watched, Failed);

        void Watched()
        {
            InterstitialShownTime = SecondsSinceStartup;
            GameCountSinceAdvert = 0;
            OnInterstitialWatched(reason);
            onFinished?.Invoke();
        }

        void Failed()
        {
            onFinished?.Invoke();
            OnInterstitialFailed(reason);
        }
    }

    /// <param name="refill">Has no effect: the next adverts are always requested.</param>
    public void ShowRewardedAdvert(
        AdvertServedReason reason,
        Action? onFinished,
        Action? onCancelledOrFailed = null,
        bool refill = true
    )
    {
        ShowAdvert(
            AdType.VideoReward,
            reason,
            () => Shown(Watched),
            () => Shown(onCancelledOrFailed),
            onCancelledOrFailed
        );

        void Watched()
        {
            GameCountSinceAdvert = 0;
            OnRewardedWatched();
            onFinished?.Invoke();
        }

        void Shown(Action? action)
        {
            RewardedShownTime = SecondsSinceStartup;
            action?.Invoke();
            RequestAdverts(requestBanner: false);
        }
    }

    public void ShowExtraLifeAdvert()
    {
        ShowRewardedAdvert(AdvertServedReason.ExtraLife, AddExtraLife);
        seenExtraLifeAdvert = true;
    }

    public void OnPlayVideoAdvert()
    {
        PauseGame(true);
        Muted = true;
    }

    public void OnVideoAdvertEnd()
    {
        PauseGame(false);
        Muted = false;
    }

    /// <summary>The game gives the reward of the extra-life video.</summary>
    protected abstract void AddExtraLife();

    protected virtual void OnInterstitialWatched(AdvertServedReason reason) => TotalInterstitialWatched++;

    /// <summary>A moment for an interstitial has passed without one.</summary>
    protected virtual void OnInterstitialFailed(AdvertServedReason reason) { }

    protected virtual void OnRewardedWatched() => TotalRewardedWatched++;
}
