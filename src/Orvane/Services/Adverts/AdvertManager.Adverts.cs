namespace Orvane.Utilities.Adverts;

// A refused operation gives false, or does nothing, and runs none of its callbacks.
public abstract partial class AdvertManager
{
    private readonly HashSet<AdType> advertHasBecomeAvailableSet = [];
    private readonly HashSet<AdType> displayingAdvertSet = [];

    /// <summary>A kind has become loaded, or has stopped being so.</summary>
    public event Action<AdType, bool>? AdvertHasBecomeAvailable;

    /// <summary>Carries whether the banner is now meant to be shown.</summary>
    public event Action<bool>? BannerAdvertHasToggled;

    /// <summary>An advert has been watched to its end.</summary>
    public event Action<AdType>? AdvertHasCompleted;

    public event Action<bool>? AdvertVisiblityHasChanged;
    public event Action<float>? BannerHeightHasChanged;

    /// <summary>The requests whose outcome has not reached the main thread yet.</summary>
    public int RequestCount { get; private set; }

    public bool BannerAdvertHidden { get; private set; }
    public float BannerHeight { get; private set; } = 50;

    public virtual bool AdvertBlocked(AdType adType) => false;

    /// <summary>Whether the kind may be used, and no advert of it is on its way, loaded, displaying or hidden.</summary>
    public bool CanRequestAdvert(AdType type) =>
        IsUsable(type)
        && !platform.IsAdOfTypeRequested(type)
        && !platform.HasAdOfType(type)
        && !platform.DisplayingAdOfType(type)
        && !platform.HidingAdOfType(type);

    public bool HasAdvert(AdType type) => IsUsable(type) && platform.HasAdOfType(type);

    public bool RequestingAdvert(AdType type) =>
        Ready && platform.IsAdOfTypeSupported(type) && platform.IsAdOfTypeRequested(type);

    public bool DisplayingAdvert(AdType type) =>
        Ready && (displayingAdvertSet.Contains(type) || platform.DisplayingAdOfType(type));

    /// <summary>Whether the kind needs the whole screen while another advert has it.</summary>
    public bool DisplayingConflictingAdvert(AdType adType) =>
        adType is AdType.Interstitial or AdType.VideoReward
        && (DisplayingAdvert(AdType.Interstitial) || DisplayingAdvert(AdType.VideoReward));

    /// <inheritdoc cref="IAdvertPlatform.IsAdOfTypeCapped"/>
    public bool AdvertCapped(AdType adType, string? placement, Action? onUncapped = null) =>
        Ready && platform.IsAdOfTypeCapped(adType, placement, onUncapped is null ? null : OnMainThread(onUncapped));

    public bool RequestAdvert(AdType type, Action? onComplete, Action<string>? onFailed)
    {
        if (!CanRequestAdvert(type))
            return false;

        RequestCount++;
        platform.RequestAd(type, OnMainThread(Loaded), OnMainThread<string>(NotLoaded));
        return true;

        void Loaded()
        {
            RequestCount--;
            // A platform shows a banner as it arrives, whether or not it is still wanted.
            if (type == AdType.Banner)
                platform.HideAd(type, BannerAdvertHidden);
            onComplete?.Invoke();
        }

        void NotLoaded(string message)
        {
            RequestCount--;
            onFailed?.Invoke(message);
        }
    }

    /// <summary>Shows a loaded advert. One of the first three actions ends the display.</summary>
    public bool DisplayAdvert(
        AdType adType,
        Action? completeAction,
        Action? cancelledAction,
        Action<string>? failedAction,
        Action<string, double>? rewardGiven,
        string? placement
    )
    {
        if (!HasAdvert(adType) || DisplayingConflictingAdvert(adType))
            return false;

        displayingAdvertSet.Add(adType);
        platform.DisplayAd(
            adType,
            shown: OnMainThread(() => AdvertVisiblityHasChanged?.Invoke(true)),
            hidden: OnMainThread(() => AdvertVisiblityHasChanged?.Invoke(false)),
            OnMainThread(Watched),
            OnMainThread(Cancelled),
            OnMainThread<string>(NotDisplayed),
            OnMainThread(rewardGiven),
            placement
        );
        return true;

        void Watched()
        {
            displayingAdvertSet.Remove(adType);
            if (adType == AdType.VideoReward)
            {
                CountVideoReward();
                VideoRewardCompleteTime = RealEpochSeconds;
            }
            completeAction?.Invoke();
            AdvertHasCompleted?.Invoke(adType);
        }

        void Cancelled()
        {
            displayingAdvertSet.Remove(adType);
            cancelledAction?.Invoke();
        }

        void NotDisplayed(string message)
        {
            displayingAdvertSet.Remove(adType);
            failedAction?.Invoke(message);
        }
    }

    /// <summary>Hides the banner, or shows it again, asking for one when there is none.</summary>
    public void HideBannerAdvert(bool hide)
    {
        if (!Ready || hide == BannerAdvertHidden)
            return;

        if (!hide)
            RequestAdvert(AdType.Banner, null, null);
        if (platform.DisplayingAdOfType(AdType.Banner) || platform.HidingAdOfType(AdType.Banner))
            platform.HideAd(AdType.Banner, hide);
        BannerAdvertHidden = hide;
        BannerAdvertHasToggled?.Invoke(!hide);
    }

    public void SetBannerPosition(BannerPosition bannerPosition)
    {
        if (Ready)
            platform.BannerPosition = bannerPosition;
    }

    private bool IsUsable(AdType type) => Ready && !AdvertBlocked(type) && platform.IsAdOfTypeSupported(type);

    private void OnAvailability(AdType type, bool available)
    {
        if (available ? advertHasBecomeAvailableSet.Add(type) : advertHasBecomeAvailableSet.Remove(type))
            AdvertHasBecomeAvailable?.Invoke(type, available);
    }

    private void OnBannerHeight(float height)
    {
        if (height == BannerHeight)
            return;

        BannerHeight = height;
        BannerHeightHasChanged?.Invoke(height);
    }
}
