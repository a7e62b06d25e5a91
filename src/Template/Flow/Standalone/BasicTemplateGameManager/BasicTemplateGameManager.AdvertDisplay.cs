/*
 * Decides whether an interstitial or rewarded video may be shown, and carries the display through
 * to the caller's callbacks. ShowInterstitial and ShowVideoReward first ask for fresh adverts,
 * then test switches, loading and caps, and hand over to DisplayAdvert. That goes to the
 * simulation while showDebugAdverts is set, and otherwise to AdvertManager, holding busy and mute
 * tokens until a callback releases them. Rewarded buttons without a video wait in
 * videoRewardButtonMap until an availability change finds them servable.
 */
using System.Collections;

namespace Template;

// Shows adverts behind the busy overlay, with the sound muted, and tells analytics how each display went.
public abstract partial class BasicTemplateGameManager
{
    private const float RefillDelay = 1;

    /// <summary>
    /// Maps a placement to the RealEpochSeconds at which its button was registered.
    /// </summary>
    private readonly Dictionary<string, double> videoRewardButtonMap = [];
    /// <summary>
    /// Scratch space for OnVideoRewardAvailabilityChange, emptied at the start of each call.
    /// </summary>
    private readonly HashSet<string> videoRewardAvailableSet = [];

    /// <summary>The experiment, or the player's segment, grants rewards without videos.</summary>
    public virtual bool BypassRewardedVideos =>
        ExperimentManager.BypassRewardedVideos.Value
        || ExperimentManager.RewardedVideoBypassedSegment.Compare(TemplateInitialiser.Segment);

    /// <summary>
    /// Through IsAdvertBlocked this stops interstitials and banners, but not rewarded videos.
    /// </summary>
    public override bool NoAdsMode => base.NoAdsMode || DebugNoAds;

    /// <summary>Whether the privacy banner is kept away; this line shows none.</summary>
    public virtual bool BlockGdprBanner => false;

    /// <summary>
    /// Asks the advert service even while the simulation is on; CanShowAdvert is the check that
    /// follows the simulation.
    /// </summary>
    public bool HasAdvert(AdType type) => AdvertManager.HasAdvert(type);

    public virtual bool CanShowAdvert(AdType type) =>
        showDebugAdverts
            ? CanShowSimulatedAdvert(type)
            : AdvertManager.HasAdvert(type) && !AdvertManager.DisplayingConflictingAdvert(type);

    public virtual bool CanShowInterstitial(AdvertServedReason reason) =>
        CanShowAdvert(AdType.Interstitial) && !IsAdvertCapped(AdType.Interstitial, placement: null, onUncapped: null);

    /// <summary>
    /// A bypass answers true with no video loaded and without looking at the cap.
    /// </summary>
    public virtual bool CanShowVideoReward(string? placement) =>
        BypassRewardedVideos
        || (CanShowAdvert(AdType.VideoReward) && !IsAdvertCapped(AdType.VideoReward, placement, onUncapped: null));

    public virtual bool IsAdvertCapped(AdType type, string? placement, Action? onUncapped) =>
        AdvertManager.AdvertCapped(type, placement, onUncapped);

    /// <summary>Shows an interstitial if one is loaded and due. Closing it early counts as watching it.</summary>
    /// <returns>Whether it is showing; when false, neither action runs.</returns>
    public bool ShowInterstitial(AdvertServedReason reason, Action? onComplete, Action<string>? onFailed)
    {
        // Both requests come before the checks, so a call that is then refused still gets adverts
        // loading.
        RequestAdvert(AdType.Interstitial);
        RequestAdvert(AdType.VideoReward);
        if (IsAdvertBlocked(AdType.Interstitial) || !CanShowInterstitial(reason) || !InterstitialApplicable)
            return false;

        // Seen serves both outcomes, so closing early also reaches onComplete; on the real path
        // analytics still logs it as cancelled.
        return DisplayAdvert(AdType.Interstitial, reason, Seen, Seen, onFailed, placement: null);

        void Seen()
        {
            HasSeenInterstitial = true;
            ResetAdvertShownTime();
            onComplete?.Invoke();
        }
    }

    /// <summary>Shows a rewarded video; while videos are bypassed, the reward comes a frame later without one.</summary>
    /// <returns>Whether it is showing; when false, no action runs.</returns>
    public virtual bool ShowVideoReward(
        AdvertServedReason reason,
        Action? onComplete,
        Action? onCancelled,
        Action<string>? onFailed,
        string? placement
    )
    {
        RequestAdvert(AdType.Interstitial);
        RequestAdvert(AdType.VideoReward);
        // Must precede the IsAdvertBlocked test, which reports rewarded videos as blocked while
        // they are bypassed.
        if (BypassRewardedVideos)
        {
            // Waiting a frame lets the caller receive true before its reward runs.
            StartRoutine(NextFrame(onComplete));
            return true;
        }
        if (IsAdvertBlocked(AdType.VideoReward) || !CanShowVideoReward(placement))
            return false;

        return DisplayAdvert(AdType.VideoReward, reason, Ended(onComplete), Ended(onCancelled), onFailed, placement);

        // Wraps an outcome so that the shown time is reset before it runs, for completion and
        // cancellation alike; a failure leaves that time alone.
        Action Ended(Action? outcome) =>
            () =>
            {
                ResetAdvertShownTime();
                outcome?.Invoke();
            };
    }

    /// <summary>Notes a rewarded button that has no video behind it yet, so that the wait can be logged.</summary>
    public void RegisterVideoRewardButton(string placement)
    {
        // Registering a placement again while it still has no video restarts its wait.
        if (!CanShowVideoReward(placement))
            videoRewardButtonMap[placement] = RealEpochSeconds;
    }

    private static IEnumerator NextFrame(Action? action)
    {
        yield return null;
        action?.Invoke();
    }

    private bool DisplayAdvert(
        AdType type,
        AdvertServedReason reason,
        Action? complete,
        Action? cancelled,
        Action<string>? failed,
        string? placement
    )
    {
        // The simulation takes its own tokens, and neither the reason nor the failure callback
        // reaches it.
        if (showDebugAdverts)
            return DisplaySimulatedAdvert(type, complete, cancelled, placement);

        IDisposable? busy = null,
            mute = null;
        var accepted = AdvertManager.DisplayAdvert(
            type,
            () => Served(AdvertServedStatus.Default, complete),
            () => Served(AdvertServedStatus.Cancelled, cancelled),
            error =>
            {
                // Unlike Served, a failure requests no refill here.
                AnalyticsManager.LogAdvertServed(type, reason, AdvertServedStatus.Error, message: error);
                Release();
                failed?.Invoke(error);
            },
            (_, _) =>
            {
                // Only logs the reward; the player receives it through the complete callback.
                if (type == AdType.VideoReward)
                    AnalyticsManager.LogAdvertReward(placement);
            },
            placement
        );
        if (!accepted)
            return false;

        // Reached only once the display is accepted, so a refusal leaves screen and sound
        // untouched. The callbacks above share these two variables.
        AnalyticsManager.LogAdvertStarted(type, reason, placement);
        (busy, mute) = (SetBusy(), MuteSound());
        return true;

        void Served(AdvertServedStatus status, Action? outcome)
        {
            // Dropped if another delayed request is already waiting, whatever its kind.
            RequestAdvert(type, RefillDelay);
            AnalyticsManager.LogAdvertServed(type, reason, status);
            // Runs before the outcome, so the caller's code resumes without this display's overlay
            // and mute.
            Release();
            outcome?.Invoke();
        }

        void Release()
        {
            busy?.Dispose();
            mute?.Dispose();
        }
    }

    private void OnVideoRewardAvailabilityChange(bool _)
    {
        // The argument is ignored because caps can differ by placement, so each one is asked about
        // afresh.
        videoRewardAvailableSet.Clear();
        foreach (var (placement, registered) in videoRewardButtonMap)
            if (CanShowVideoReward(placement))
            {
                // A button registered at 100 and servable at 112.5 logs a delay of 12.5 seconds.
                AnalyticsManager.LogRewardedAdvertButtonDelay(placement, (float)(RealEpochSeconds - registered));
                videoRewardAvailableSet.Add(placement);
            }
        // Removal waits until the loop over the map has ended.
        foreach (var placement in videoRewardAvailableSet)
            videoRewardButtonMap.Remove(placement);
    }
}
