/*
 * Requests adverts by kind, logs how each request ends and passes changes of availability on to
 * listeners. Fetching and showing have separate gates: CanRequestAdvert decides what is asked for,
 * while CanShowAdvert also needs a loaded advert and takes NoAdsMode into account. At launch,
 * WaitForLoadActions waits for activation, requests the first adverts, waits for those, and only
 * then removes the splash and sets up the scene.
 */
using System.Collections;

namespace Template;

// Keeps adverts loaded, and says which can be shown.
public abstract partial class TemplateGameManager
{
    /// <summary>The seconds for which the splash waits for the first adverts.</summary>
    public const float MaximumAdvertWaitTime = 5;

    public event Action<AdType, bool>? OnAdvertAvailable;
    public event Action<bool>? OnVideoRewardAvailable;
    public event Action<bool>? OnBannerAvailable;

    /// <summary>
    /// A banner is fetched only if some screen has a use for it. NoAdsMode counts here for banners
    /// alone, through AnyBannerVisible.
    /// </summary>
    public bool CanRequestAdvert(AdType type) =>
        !AdvertsDisabled && (type != AdType.Banner || (BannersEnabled && AnyBannerVisible));

    /// <summary>Whether the switches allow a kind of advert. A purchase never takes rewarded videos away.</summary>
    public bool CanShowAdvertType(AdType type) =>
        !AdvertsDisabled
        && type switch
        {
            AdType.VideoReward => true,
            AdType.Banner => BannersEnabled && !NoAdsMode,
            _ => !NoAdsMode,
        };

    public bool CanShowAdvert(AdType type) => AdvertManager.HasAdvert(type) && CanShowAdvertType(type);

    /// <summary>
    /// The first cause that applies wins, so the order matters: with adverts disabled and none
    /// loaded the answer is Experiment, not Unavailable.
    /// </summary>
    public AdvertUnavailableReason GetAdvertUnavailableReason(AdType type, string? placementTag = null)
    {
        if (!AdvertManager.Available)
            return AdvertUnavailableReason.Unsupported;
        if (AdvertsDisabled || (type == AdType.Banner && !BannersEnabled))
            return AdvertUnavailableReason.Experiment;
        if (NoAdsMode)
            return AdvertUnavailableReason.Purchased;
        return AdvertManager.HasAdvert(type) ? AdvertUnavailableReason.None : AdvertUnavailableReason.Unavailable;
    }

    public void RequestAdverts(bool requestBanner)
    {
        if (requestBanner)
            RequestAdvert(AdType.Banner);
        RequestAdvert(AdType.VideoReward);
        RequestAdvert(AdType.Interstitial);
    }

    public void RequestAdvert(AdType type)
    {
        // The gate comes first, so the manager is not asked for a kind that is ruled out, and a
        // request is logged only if the manager takes it.
        if (CanRequestAdvert(type) && AdvertManager.RequestAdvert(type, Loaded, Failed))
            AnalyticsManager.LogAdvertRequested(type);

        void Loaded()
        {
            OnAdvertLoaded(type);
            AnalyticsManager.LogAdvertLoaded(type);
            if (type == AdType.Banner)
                LoadInGameMenu(LaunchState);
        }

        void Failed(string? message) => AnalyticsManager.LogAdvertRequestFailed(type, message);
    }

    /// <summary>Does nothing: the template sends no invitations.</summary>
    public void InitialiseInvites() { }

    protected virtual void OnAdvertLoaded(AdType type) => Trigger(new NotificationAdvertLoaded(type));

    private void InitialiseAdverts()
    {
        if (InitialiseAdvertManager())
            SetBannerPosition(BannerState.Launch);
    }

    private IEnumerator WaitForLoadActions(SceneManager.IScene scene)
    {
        if (AdvertManager.Available)
        {
            // Both waits get the same deadline, so time spent on activation comes off the
            // requests: after 3 of the 5 seconds, 2 are left.
            var deadline = SecondsSinceStartup + MaximumAdvertWaitTime;
            yield return AdvertActivation(deadline);
            RequestAdverts(LaunchBannerVisible);
            yield return AdvertRequests(deadline);
        }

        // This stands outside the condition because the splash must go and the scene must be set
        // up in a game without adverts too.
        TemplateInitialiser.UnloadLogoSplash();
        SetupScene(scene);
    }

    private void OnAdvertManagerAdvertAvailable(AdType adType, bool available)
    {
        // The general event comes before the one for the kind. An interstitial raises only the
        // general one.
        OnAdvertAvailable?.Invoke(adType, available);
        if (adType == AdType.Banner)
            OnBannerAvailable?.Invoke(available);
        else if (adType == AdType.VideoReward)
            OnVideoRewardAvailable?.Invoke(available);
    }
}
