/*
 * Stands in for an advert platform by storing the callbacks it is given and answering state
 * queries from a dictionary. RequestAd and DisplayAd pack their callbacks into Request and
 * Display, and a test invokes these to play the network's part. A new request or display replaces
 * the stored one, so a test must answer the current one before it causes another. States is shared
 * by the queries, by RequestAd and HideAd, and by tests that write to it directly.
 */
namespace Orvane.Tests;

/// <summary>An advert network that answers only when a test makes it.</summary>
public sealed class ScriptedNetwork : IAdvertPlatform
{
    public event Action<AdType, bool>? AvailabilityEvent;
    public event Action<float>? BannerHeightEvent;

    public bool CanStart { get; set; } = true;
    /// <summary>
    /// Null until Initialise has run, so the manager must be activated before a test can report a
    /// start.
    /// </summary>
    public Action<bool> ReportStart { get; private set; } = null!;
    public Action? ReportConsent { get; private set; }
    public Action? ReportUncapped { get; private set; }
    public PlatformRequestAction Request { get; private set; } = null!;
    public PlatformDisplayAction Display { get; private set; } = null!;
    /// <summary>
    /// A type without an entry counts as Absent, because GetValueOrDefault then returns the enum's
    /// zero value.
    /// </summary>
    public Dictionary<AdType, AdState> States { get; } = [];
    public List<bool> Pauses { get; } = [];

    public bool Initialised => true;
    public bool? GdprApplicable { get; set; }
    public bool GdprAgeConfirmed { get; set; }
    public bool GdprConsentGiven { get; set; }
    public bool CcpaDoNotSell { get; set; }
    public BannerPosition BannerPosition { get; set; }
    public string? BannerPlacement { get; set; }
    public float BannerHeight => 90;

    public enum AdState
    {
        /// <summary>
        /// Has to stay the first member, since zero is what a lookup of an unknown type gives.
        /// </summary>
        Absent,
        Requested,
        Loaded,
        Displaying,
        Hidden,
    }

    public void ReportAvailability(AdType type, bool available) => AvailabilityEvent?.Invoke(type, available);

    public void ReportBannerHeight(float height) => BannerHeightEvent?.Invoke(height);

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
        ReportStart = onInitialised!;
        return CanStart;
    }

    public void RequestGdprConsent(Action? onComplete) => ReportConsent = onComplete;

    public void OnApplicationPause(bool paused) => Pauses.Add(paused);

    public bool IsAdOfTypeSupported(AdType adType) => adType != AdType.OfferWall;

    public bool IsAdOfTypeRequested(AdType adType) => States.GetValueOrDefault(adType) == AdState.Requested;

    public bool HasAdOfType(AdType adType) => States.GetValueOrDefault(adType) == AdState.Loaded;

    public bool DisplayingAdOfType(AdType adType) => States.GetValueOrDefault(adType) == AdState.Displaying;

    public bool HidingAdOfType(AdType adType) => States.GetValueOrDefault(adType) == AdState.Hidden;

    /// <summary>
    /// Answers capped for every type, so a caller can only go on when a test invokes
    /// ReportUncapped.
    /// </summary>
    public bool IsAdOfTypeCapped(AdType adType, string? placement, Action? uncappedAction)
    {
        ReportUncapped = uncappedAction;
        return true;
    }

    public void RequestAd(AdType adType, Action? complete, Action<string>? failed)
    {
        States[adType] = AdState.Requested;
        // The state change comes first in each combined delegate, so the caller's own callback
        // already sees the new state. A banner goes straight to Displaying, other types to Loaded,
        // and a failure removes the entry. Adding a null callback leaves just the state change.
        Request = new(
            (() => States[adType] = adType == AdType.Banner ? AdState.Displaying : AdState.Loaded) + complete,
            (_ => States.Remove(adType)) + failed
        );
    }

    /// <summary>
    /// States is left alone here: a type that was Loaded still reads as Loaded while Display waits
    /// to be answered.
    /// </summary>
    public void DisplayAd(
        AdType adType,
        Action? shown,
        Action? hidden,
        Action? adFullyWatched,
        Action? userCancelled,
        Action<string>? completionError,
        Action<string, double>? rewardGiven,
        string? placement
    ) =>
        Display = new(
            shown,
            hidden,
            adFullyWatched,
            userCancelled,
            completionError,
            rewardGiven,
            rewardRequired: adType == AdType.VideoReward
        );

    public void HideAd(AdType adType, bool hidden) => States[adType] = hidden ? AdState.Hidden : AdState.Displaying;
}
