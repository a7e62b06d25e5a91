namespace Template;

/// <summary>
/// The advert platform over the publisher, which loads its adverts by itself. What the publisher has no call for
/// (consent, placements) is only stored or answered here; caps, test devices and the like keep the interface's defaults.
/// </summary>
public sealed class VessikAdvertPlatform : IAdvertPlatform
{
    private const string Unsupported = "Unsupported advert type";

    private readonly HashSet<AdType> displaying = [];
    private bool bannerHidden;

    public event Action<float>? BannerHeightEvent;

    // The publisher reports no change of availability; clicks and revenue keep the interface's silence.
    event Action<AdType, bool>? IAdvertPlatform.AvailabilityEvent
    {
        add { }
        remove { }
    }

    public bool Initialised => true;
    public bool? GdprApplicable => null;
    public bool GdprAgeConfirmed { get; set; }
    public bool GdprConsentGiven { get; set; }
    public bool CcpaDoNotSell { get; set; }
    public BannerPosition BannerPosition { get; set; }
    public string? BannerPlacement { get; set; }
    public float BannerHeight => Vessikit.AdaptiveBannerHeight;

    public bool Initialise(
        AdvertManager advertManager,
        string appId,
        string securityToken,
        string bannerId,
        string interstitialId,
        string rewardedId,
        Action<bool>? onInitialised
    )
    {
        onInitialised?.Invoke(true);
        return true;
    }

    public void RequestGdprConsent(Action? onComplete) => onComplete?.Invoke();

    public bool IsAdOfTypeSupported(AdType adType) =>
        adType is AdType.Interstitial or AdType.VideoReward or AdType.Banner;

    public bool IsAdOfTypeRequested(AdType adType) => false;

    public bool HasAdOfType(AdType adType) =>
        adType switch
        {
            AdType.Interstitial => Vessikit.IsInterstitialAvailable(),
            AdType.VideoReward => Vessikit.IsRewardedVideoAvailable(),
            _ => false,
        };

    public bool DisplayingAdOfType(AdType adType) =>
        adType == AdType.Banner ? Vessikit.IsBannerShown : displaying.Contains(adType);

    public bool HidingAdOfType(AdType adType) => adType == AdType.Banner && bannerHidden;

    public void RequestAd(AdType adType, Action? complete, Action<string>? failed)
    {
        if (!IsAdOfTypeSupported(adType))
            throw new InvalidOperationException(Unsupported);

        if (adType == AdType.Banner)
            ShowBanner();

        if (adType == AdType.Banner || HasAdOfType(adType))
            complete?.Invoke();
        else
            failed?.Invoke("Not yet available");
    }

    /// <summary>Reports only the end of the display. An interstitial counts as watched however it ends.</summary>
    public void DisplayAd(
        AdType adType,
        Action? shown,
        Action? hidden,
        Action? adFullyWatched,
        Action? userCancelled,
        Action<string>? completionError,
        Action<string, double>? rewardGiven,
        string? placement
    )
    {
        if (adType is not (AdType.Interstitial or AdType.VideoReward))
            throw new InvalidOperationException(Unsupported);

        if (!HasAdOfType(adType))
        {
            completionError?.Invoke("Not available");
            return;
        }

        displaying.Add(adType);
        if (adType == AdType.VideoReward)
            Vessikit.ShowRewardedVideo(watched => End(watched ? adFullyWatched : userCancelled));
        else
            Vessikit.ShowInterstitial(_ => End(adFullyWatched));

        void End(Action? outcome)
        {
            displaying.Remove(adType);
            outcome?.Invoke();
        }
    }

    public void HideAd(AdType adType, bool hidden)
    {
        if (adType != AdType.Banner)
            return;

        if (hidden)
            HideBanner();
        else
            ShowBanner();
    }

    private void ShowBanner()
    {
        bannerHidden = false;
        Vessikit.ShowBanner(displayedHeight =>
        {
            if (displayedHeight > 0)
                BannerHeightEvent?.Invoke(BannerHeight);
        });
    }

    private void HideBanner()
    {
        bannerHidden = true;
        Vessikit.HideBanner();
    }
}
