namespace Orvane.Utilities.Adverts;

/// <summary>
/// The seam between the advert service and one advert network. It is called on the main thread. Unless a member says
/// otherwise, its callbacks and events may come from any thread, and from inside the call that started the work.
/// </summary>
public interface IAdvertPlatform
{
    /// <summary>The player has clicked an advert at a placement. By default it is never raised.</summary>
    event Action<AdType, string?>? ClickedEvent
    {
        add { }
        remove { }
    }

    /// <summary>An advert of a kind has become loaded, or has stopped being so.</summary>
    event Action<AdType, bool>? AvailabilityEvent;

    /// <summary>An impression has been paid for. By default it is never raised.</summary>
    event Action<AnalyticsManager.RevenueData>? RevenueEvent
    {
        add { }
        remove { }
    }

    event Action<float>? BannerHeightEvent;

    bool Initialised { get; }

    /// <summary>Whether consent rules apply to this player; null when the network does not know.</summary>
    bool? GdprApplicable { get; }

    bool GdprAgeConfirmed { get; set; }
    bool GdprConsentGiven { get; set; }
    bool CcpaDoNotSell { get; set; }

    BannerPosition BannerPosition { get; set; }
    string? BannerPlacement { set; }
    float BannerHeight { get; }

    /// <summary>Starts the network, and reports the outcome exactly once.</summary>
    /// <returns>False when it cannot start at all; no outcome follows then.</returns>
    bool Initialise(
        AdvertManager advertManager,
        string appId,
        string securityToken,
        string bannerId,
        string interstitialId,
        string rewardedId,
        Action<bool>? onInitialised
    );

    /// <summary>Runs every frame. By default it does nothing, as do the other calls below that have a body.</summary>
    void Update() { }

    void OnApplicationPause(bool paused) { }

    /// <summary>Opens the network's own debugging screen, where it has one.</summary>
    void ShowDebugger() { }

    void SetUserId(string userId) { }

    void SetSegment(bool paying, double value, string customSegment) { }

    /// <summary>Asks the player for consent, and calls back on the main thread once the answer is known.</summary>
    void RequestGdprConsent(Action? onComplete);

    void AddTestDevice(AdTestDeviceType type, string deviceId) { }

    bool IsAdOfTypeSupported(AdType adType);

    bool IsAdOfTypeRequested(AdType adType);

    /// <summary>Whether an advert is loaded and ready to display.</summary>
    bool HasAdOfType(AdType adType);

    /// <summary>Whether a frequency cap forbids the kind at the placement. By default there is none.</summary>
    /// <param name="uncappedAction">Called once when the cap lifts, or at once when there is none.</param>
    bool IsAdOfTypeCapped(AdType adType, string? placement, Action? uncappedAction)
    {
        uncappedAction?.Invoke();
        return false;
    }

    bool DisplayingAdOfType(AdType adType);

    /// <summary>Whether an advert is loaded but hidden, as only the banner can be.</summary>
    bool HidingAdOfType(AdType adType);

    /// <summary>Starts loading an advert, and ends with exactly one callback. A banner is shown as it arrives.</summary>
    void RequestAd(AdType adType, Action? complete, Action<string>? failed);

    /// <summary>
    /// Shows a loaded advert, and ends with exactly one of <paramref name="adFullyWatched"/>,
    /// <paramref name="userCancelled"/> and <paramref name="completionError"/>.
    /// </summary>
    void DisplayAd(
        AdType adType,
        Action? shown,
        Action? hidden,
        Action? adFullyWatched,
        Action? userCancelled,
        Action<string>? completionError,
        Action<string, double>? rewardGiven,
        string? placement
    );

    /// <summary>Hides the banner, or shows it again.</summary>
    void HideAd(AdType adType, bool hidden);

    void CloseAd(AdType adType) { }
}
