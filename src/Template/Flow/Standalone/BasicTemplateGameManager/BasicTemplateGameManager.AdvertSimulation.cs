/*
 * Stands in for the advert service by deriving readiness from clocks and showing the busy overlay
 * as the advert. PrepareAdvertSimulation must fill the shown times before readiness is asked,
 * since the lookup needs an entry for the type. Requests put kinds into a set, which
 * UpdateAdvertSimulation polls to report changes through the same handler as real adverts. A
 * display runs as a routine, and while debugAdvert holds it no kind counts as ready.
 */
using System.Collections;

namespace Template;

// Adverts without the advert service, for trying a game out: each kind is ready some time after its request or its
// last display, and none is ready in the first seconds of every half minute. Holding A makes them ready at once, and
// holding Escape closes one early.
public abstract partial class BasicTemplateGameManager
{
    public const float DebugAdvertBlockTime = 25,
        DebugBannerBlockTime = 15,
        DebugAdvertOfflineInterval = 30,
        DebugAdvertOfflineTime = 5;

    private const float DebugAdvertOverrideTime = 30,
        DebugAdvertLength = 1.5f;

    private readonly Dictionary<AdType, float> debugAdvertShownTimeMap = [];
    /// <summary>
    /// The kinds last reported as available, kept so that only changes are reported.
    /// </summary>
    private readonly HashSet<AdType> debugAdvertReadySet = [];
    private readonly HashSet<AdType> debugAdvertRequestedSet = [];
    private float debugAdvertOverrideTimer;
    private float debugBannerRequestTime;
    private Routine? debugAdvert;

    /// <summary>Puts the simulation in place of the advert service.</summary>
    [Authored]
    public bool showDebugAdverts;

    private void PrepareAdvertSimulation()
    {
        // Counts every kind as just shown, so without the override the first is ready only after
        // more than 25 seconds.
        foreach (var type in Enum.GetValues<AdType>())
            debugAdvertShownTimeMap[type] = SecondsSinceStartup;
        debugAdvertReadySet.Clear();
        debugAdvertRequestedSet.Clear();
    }

    private void RequestSimulatedAdvert(AdType type)
    {
        // Add is true only for the first request. Repeats, which can come every 10 seconds, would
        // otherwise keep restarting the banner's 15-second wait.
        if (debugAdvertRequestedSet.Add(type) && type == AdType.Banner)
            debugBannerRequestTime = SecondsSinceStartup;
    }

    private void UpdateAdvertSimulation()
    {
        // One press opens a window of 30 unscaled seconds; the key need not stay down.
        if (Keys.WentDown(Key.A))
            debugAdvertOverrideTimer = DebugAdvertOverrideTime;
        debugAdvertOverrideTimer -= Time.UnscaledDelta;

        foreach (var type in debugAdvertRequestedSet)
        {
            var available = CanShowAdvert(type);
            // Add and Remove return true only if the set changed, so the handler hears of
            // transitions and not of every poll.
            if (available ? debugAdvertReadySet.Add(type) : debugAdvertReadySet.Remove(type))
                OnAdvertManagerAdvertAvailable(type, available);
        }
    }

    private bool CanShowSimulatedAdvert(AdType type)
    {
        if (debugAdvert is not null)
            return false;

        var now = SecondsSinceStartup;
        // Banners follow their request time alone, untouched by the override and the offline
        // spells.
        if (type == AdType.Banner)
            return debugAdvertRequestedSet.Contains(type) && now - debugBannerRequestTime > DebugBannerBlockTime;
        if (debugAdvertOverrideTimer > 0)
            return true;
        // With the last display at 20, second 50 passes the first test but 50 % 30 is 20, so it is
        // ready; at 62 the remainder is 2, so it is not.
        return now - debugAdvertShownTimeMap[type] > DebugAdvertBlockTime
            && now % DebugAdvertOfflineInterval > DebugAdvertOfflineTime;
    }

    private bool DisplaySimulatedAdvert(AdType type, Action? complete, Action? cancelled, string? placement)
    {
        if (!CanShowAdvert(type))
            return false;

        var mute = MuteSound();
        debugAdvert = StartRoutine(ShowSimulatedAdvert(type, mute, complete, cancelled, placement));
        return true;
    }

    private IEnumerator ShowSimulatedAdvert(
        AdType type,
        IDisposable mute,
        Action? complete,
        Action? cancelled,
        string? placement
    )
    {
        var where = string.IsNullOrEmpty(placement) ? "default placement" : $"\"{placement}\"";
        var busy = SetBusy(message: $"{type}<br><size=75%>{where}");
        var watched = true;
        // Runs on unscaled time, so a changed time scale does not stretch the 1.5 seconds.
        for (var end = Time.Unscaled + DebugAdvertLength; Time.Unscaled < end; )
        {
            if (Keys.IsHeld(Key.Escape))
            {
                watched = false;
                break;
            }
            yield return null;
        }

        // Cleared by hand because disposing the token resets the panel only when no other token is
        // held.
        busyPanel?.Message = "";
        busy.Dispose();
        debugAdvertShownTimeMap[type] = SecondsSinceStartup;
        // Cleared before the callback, which may then ask for another advert.
        debugAdvert = null;
        if (watched)
            AdvertManager.TrackDebugAdvert(type);
        // Sound returns before the caller's outcome runs.
        mute.Dispose();
        (watched ? complete : cancelled)?.Invoke();
    }
}
