using System.Collections;

namespace Template;

// Keeps adverts loaded: every few seconds, and after each display.
public abstract partial class BasicTemplateGameManager
{
    /// <summary>The seconds of unscaled time between requests of every kind.</summary>
    public const float AdvertRequestInterval = 10;

    private float advertRequestTimer;
    private Routine? delayedAdvertRequest;

    public event Action<AdType, bool>? AdvertAvailabilityHasChanged;
    public event Action<bool>? VideoRewardAvailabilityHasChanged;
    public event Action<bool>? BannerAvailabilityHasChanged;

    /// <summary>Whether the switches, purchases and the player's segment keep a kind of advert away.</summary>
    public bool IsAdvertBlocked(AdType type) =>
        AdvertsDisabled
        || type switch
        {
            AdType.Interstitial => NoAdsMode || !InterstitialsEnabled,
            AdType.VideoReward => BypassRewardedVideos || !RewardedVideosEnabled,
            AdType.Banner => NoAdsMode || !BannersEnabled,
            _ => false,
        };

    public void RequestAdverts()
    {
        RequestAdvert(AdType.Banner);
        RequestAdvert(AdType.VideoReward);
        RequestAdvert(AdType.Interstitial);
    }

    public void RequestAdvert(AdType type)
    {
        if (IsAdvertBlocked(type) || !AllowRequestAdvert(type))
            return;

        if (showDebugAdverts)
            RequestSimulatedAdvert(type);
        else if (AdvertManager.RequestAdvert(type, Loaded, Failed))
            AnalyticsManager.LogAdvertRequested(type);

        void Loaded() => AnalyticsManager.LogAdvertLoaded(type);

        void Failed(string message) => AnalyticsManager.LogAdvertRequestFailed(type, message);
    }

    /// <summary>Requests an advert after some seconds of game time, unless another such request is waiting.</summary>
    public void RequestAdvert(AdType type, float delay)
    {
        if (delayedAdvertRequest is null)
            delayedAdvertRequest = StartRoutine(RequestLater(type, delay));
    }

    /// <summary>Whether a kind may be requested now, which a game may restrict further.</summary>
    protected virtual bool AllowRequestAdvert(AdType type) => true;

    /// <summary>The advert service, or the simulation, reports that a kind has become loaded or has stopped being so.</summary>
    protected virtual void OnAdvertManagerAdvertAvailable(AdType type, bool available)
    {
        AdvertAvailabilityHasChanged?.Invoke(type, available);
        switch (type)
        {
            case AdType.Banner:
                BannerAvailabilityHasChanged?.Invoke(available);
                BannerVisible = !bannerHidden;
                break;
            case AdType.VideoReward:
                VideoRewardAvailabilityHasChanged?.Invoke(available);
                break;
        }
    }

    private void UpdateAdvertRequests()
    {
        advertRequestTimer += Time.UnscaledDelta;
        if (advertRequestTimer < AdvertRequestInterval)
            return;

        RequestAdverts();
        advertRequestTimer = 0;
    }

    private IEnumerator RequestLater(AdType type, float delay)
    {
        yield return Wait.Seconds(delay);
        delayedAdvertRequest = null;
        RequestAdvert(type);
    }

    private void StopDelayedAdvertRequest()
    {
        delayedAdvertRequest?.Stop();
        delayedAdvertRequest = null;
    }
}
