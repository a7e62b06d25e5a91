/*
 * Turns the steps in an advert's life into analytics events: request, load or failure, start,
 * serving, click and reward. Most steps go through LogFunnelEvent, which builds the event name,
 * and TimedEventData, which adds the time since the request and a warning when that request is
 * missing or failed. Three collections keyed by kind carry this state between calls, so the steps
 * have to be reported in the order in which they happen. A served advert normally closes its
 * request, and one that was really shown also feeds the milestone counts.
 */
using static Template.BaseTemplateGameManager;

namespace Template;

// Follows each advert from its request to its end. Only the two full-screen kinds have a short name, and the events
// that are built on one are not sent for the others.
public sealed partial class TemplateAnalyticsManager
{
    private const string TimeTakenParameterKey = "time_taken";
    private const float RewardedVideoDelay = 3;

    /// <summary>
    /// Holds one time in seconds for each kind, so a second request of a kind overwrites the first
    /// unless a failure is pending.
    /// </summary>
    private readonly Dictionary<AdType, double> advertRequestTime = [];
    private readonly HashSet<AdType> advertRequestedSet = [];
    /// <summary>
    /// A kind stays here from a failure until its next load, and meanwhile its request time is
    /// neither overwritten nor removed.
    /// </summary>
    private readonly HashSet<AdType> advertFailedSet = [];
    private bool loggedAdvertsEnabledVerbose;

    public void LogAdvertRequested(AdType type)
    {
        LogFunnelEvent(type, "requested", VerboseEventData);
        advertRequestedSet.Add(type);
        // A retry is timed from the first attempt.
        if (!advertFailedSet.Contains(type))
            advertRequestTime[type] = Time.Real;
        LogAdvert(ToAdvertType(type), AdvertMode.Requested, "");
    }

    public void LogAdvertLoaded(AdType type)
    {
        // Clearing the failure before the event data is built keeps the failure warning out of the
        // loaded event.
        advertFailedSet.Remove(type);
        var eventData = TimedEventData(type);
        LogFunnelEvent(type, "loaded", eventData);
        // The time is stored as a boxed int and the pattern matches only that type, so a change of
        // the cast would silence this event. Without a recorded request there is no time, and
        // nothing is sent.
        if (ShortName(type) is { } name && eventData.GetValueOrDefault(TimeTakenParameterKey) is int milliseconds)
            LogDesignEvent($"{name}_Loaded", Text(milliseconds));
        LogAdvert(ToAdvertType(type), AdvertMode.Loaded, "");
    }

    public void LogAdvertRequestFailed(AdType type, string? message) => LogAdvertRequestFailedVerbose(type, message);

    public void LogAdvertRequestFailedVerbose(AdType type, string? message)
    {
        // Marked before the data is built, so that this event carries the warning as well.
        advertFailedSet.Add(type);
        LogFunnelEvent(type, "request_failed", TimedEventData(type, message: message));
        if (ShortName(type) is { } name)
            LogDebugEvent($"{name} request error: {message}");
    }

    /// <param name="reason">Not reported until the advert is served.</param>
    public void LogAdvertStarted(AdType type, AdvertServedReason reason, string? placement)
    {
        LogFunnelEvent(type, "started", TimedEventData(type, placement: placement));
        LogAdvert(ToAdvertType(type), AdvertMode.Started, placement);
    }

    /// <summary>Logs how a display ended, or why there was none.</summary>
    public void LogAdvertServed(
        AdType type,
        AdvertServedReason reason,
        AdvertServedStatus status = AdvertServedStatus.Default,
        AdvertUnavailableReason unavailableReason = AdvertUnavailableReason.None,
        string? message = null,
        string? placement = null
    )
    {
        if (status == AdvertServedStatus.Error)
            LogAdvertFailed(ToAdvertType(type), placement);
        else
            LogAdvertShown(ToAdvertType(type), placement);
        LogAdvertServedVerbose(type, status, unavailableReason, message, placement);

        if (ShortName(type) is not { } name)
            return;

        // A cancelled or unavailable advert matches neither branch, so it does not count towards
        // the milestones.
        if (status == AdvertServedStatus.Error)
        {
            LogDebugEvent($"{name} display error: {message}");
        }
        else if (status == AdvertServedStatus.Default && unavailableReason == AdvertUnavailableReason.None)
        {
            LogDesignEvent(name, reason.ToString(), placement);
            LogAdvertServedMonetisationEvent(type, name);
        }
    }

    public void LogAdvertClicked(AdType type, string? placement)
    {
        LogAdvertClicked(ToAdvertType(type), placement);
        LogFunnelEvent(type, "clicked", VerboseEventData);
        if (ShortName(type) is not { } name)
            return;

        LogDesignEvent($"{name}_Clicked");
        LogMonetisationEvent($"{name}_Clicked");
        if (WithinFirstDay)
            LogMonetisationEvent($"{name}_24_Clicked");
    }

    public void LogAdvertRewardGiven(AdType type, string? reward, double amount, string? placement)
    {
        if (type == AdType.VideoReward)
            LogAdvertReward(placement);

        var eventData = VerboseEventData;
        AddWhenGiven(eventData, "reward", reward);
        eventData["amount"] = amount;
        LogFunnelEvent(type, "reward", eventData);
    }

    public void LogInterstitialBlocker(bool shown) =>
        LogGameEvent("ov_ad_interstitial_blocker_" + (shown ? "shown" : "closed"), null);

    /// <summary>Logs a video button that kept the player waiting noticeably.</summary>
    public void LogRewardedAdvertButtonDelay(string? placement, float delay)
    {
        // A delay of exactly 3 is not logged, while 3.5 is sent as the value of RV_Delayed.
        if (delay > RewardedVideoDelay)
            LogDesignEvent(delay, $"{ShortName(AdType.VideoReward)}_Delayed", placement);
    }

    /// <summary>
    /// The enums are matched by name, not by number. A name that AdvertType lacks makes Enum.Parse
    /// throw, so a new AdType needs a counterpart there.
    /// </summary>
    private static AdvertType ToAdvertType(AdType type) => Enum.Parse<AdvertType>(NameOf(type));

    private static string? ShortName(AdType type) =>
        type switch
        {
            AdType.VideoReward => "RV",
            AdType.Interstitial => "FS",
            _ => null,
        };

    private static string TypeKey(AdType type) =>
        type == AdType.VideoReward ? "rewarded" : NameOf(type).ToLowerInvariant();

    /// <summary>
    /// For an error or a cancellation the reason is ignored. The arm for the remaining Default
    /// reasons must stay below the two specific ones, and a status without an arm throws.
    /// </summary>
    private static string StatusKey(AdvertServedStatus status, AdvertUnavailableReason reason) =>
        (status, reason) switch
        {
            (AdvertServedStatus.Error, _) => "failed",
            (AdvertServedStatus.Cancelled, _) => "closed",
            (AdvertServedStatus.Default, AdvertUnavailableReason.None) => "shown",
            (AdvertServedStatus.Default, AdvertUnavailableReason.Unavailable) => "not_loaded",
            (AdvertServedStatus.Default, _) => NameOf(reason).ToLowerInvariant(),
            _ => throw new NotImplementedException(status.ToString()),
        };

    private void LogAdvertServedVerbose(
        AdType type,
        AdvertServedStatus status,
        AdvertUnavailableReason unavailableReason,
        string? message,
        string? placement
    )
    {
        // The "or" belongs to the pattern, so this reads as Default and (None or Unavailable). An
        // advert that is merely not loaded still shows that adverts are enabled, which is reported
        // once for each instance.
        var advertsEnabled =
            status == AdvertServedStatus.Default
            && unavailableReason is AdvertUnavailableReason.None or AdvertUnavailableReason.Unavailable;
        if (advertsEnabled && !loggedAdvertsEnabledVerbose)
        {
            loggedAdvertsEnabledVerbose = true;
            LogGameEvent("ads_enabled", new(VerboseEventData) { ["parameter"] = "1" });
        }

        // An advert that could not be served leaves its request open, so a load that arrives later
        // is still timed and gets no warning. Errors and cancellations without an unavailable
        // reason do end it.
        var endsRequest = unavailableReason == AdvertUnavailableReason.None;
        LogFunnelEvent(
            type,
            StatusKey(status, unavailableReason),
            TimedEventData(type, endsRequest, message, placement)
        );
        if (type != AdType.Banner)
            LogGameEvent("ov_full_screen_ad_served", VerboseEventData);
    }

    private void LogFunnelEvent(AdType type, string step, Dictionary<string, object?> eventData) =>
        LogGameEvent($"ov_ad_{TypeKey(type)}_{step}", eventData);

    private Dictionary<string, object?> TimedEventData(
        AdType type,
        bool endsRequest = false,
        string? message = null,
        string? placement = null
    )
    {
        var eventData = VerboseEventData;
        GetAdvertRequestDuration(type, eventData, endsRequest);
        AddWhenGiven(eventData, "message", message);
        AddWhenGiven(eventData, "placement", placement);
        return eventData;
    }

    // Adds the milliseconds since the request, and a warning when the funnel's steps have come out of order.
    private void GetAdvertRequestDuration(AdType type, Dictionary<string, object?> eventData, bool remove)
    {
        if (advertRequestTime.TryGetValue(type, out var requestTime))
            eventData[TimeTakenParameterKey] = (int)((Time.Real - requestTime) * 1000);

        var (requested, failed) = (advertRequestedSet.Contains(type), advertFailedSet.Contains(type));
        if (!requested)
        {
            eventData["warning"] = failed ? "Advert was not requested after failure" : "Advert was not requested";
            return;
        }

        if (failed)
            eventData["warning"] = "Advert request failed";
        if (remove)
            advertRequestedSet.Remove(type);
        // After a failure the time is kept for the retry. With a request at 100 s, a failure, a
        // retry at 110 s and a load at 112 s, the load reports 12000 ms.
        if (remove && !failed)
            advertRequestTime.Remove(type);
    }
}
