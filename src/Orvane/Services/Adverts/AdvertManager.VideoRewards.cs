using Newtonsoft.Json;

namespace Orvane.Utilities.Adverts;

// Completed rewarded videos are counted by the hour and kept for a week in the save game.
public abstract partial class AdvertManager
{
    private const string TrackingWindowListKey = "AdvertManager_TrackingWindowList";
    private const string RewardedVideoCompleteKey = "AdvertManager_RewardedVideoComplete";
    private const int HoursInDay = 24;
    private const int HoursInWeek = 168;

    private List<TrackingWindow>? cachedTrackingWindowList;

    /// <summary>The whole hours since the epoch.</summary>
    public int EpochHour => GetEpochHour(RealEpochSeconds);

    /// <summary>The seconds since the last completed rewarded video, or since the epoch when there has been none.</summary>
    public double TimeSinceVideoRewardComplete => RealEpochSeconds - VideoRewardCompleteTime;

    /// <summary>A new table of the counts by days ago. Day 0 is the last 24 hours; days without videos are absent.</summary>
    public Dictionary<int, int> DailyVideoRewardCount
    {
        get
        {
            var now = EpochHour;
            return TrackingWindowList
                .GroupBy(window => (now - window.EpochHour) / HoursInDay)
                .ToDictionary(day => day.Key, day => day.Sum(window => window.RewardedCount));
        }
    }

    private double VideoRewardCompleteTime
    {
        get => SaveGameManager.GetDouble(RewardedVideoCompleteKey);
        set => SaveGameManager.SetDouble(RewardedVideoCompleteKey, value);
    }

    // Newest first.
    private List<TrackingWindow> TrackingWindowList => cachedTrackingWindowList ??= LoadTrackingWindowList();

    private TrackingWindow CurrentTrackingWindow
    {
        get
        {
            var now = EpochHour;
            if (TrackingWindowList.FirstOrDefault()?.EpochHour != now)
                TrackingWindowList.Insert(0, new TrackingWindow(now));
            return TrackingWindowList[0];
        }
    }

    public static int GetEpochHour(double epochSeconds) => (int)(epochSeconds / TimeSpan.SecondsPerHour);

    /// <summary>The videos completed from the hour of one epoch time to the hour of another, both included.</summary>
    public int GetVideoRewardCount(double startTime, double endTime)
    {
        var (first, last) = (GetEpochHour(startTime), GetEpochHour(endTime));
        return TrackingWindowList
            .Where(window => window.EpochHour >= first && window.EpochHour <= last)
            .Sum(window => window.RewardedCount);
    }

    /// <summary>Counts a rewarded video that was shown without a platform.</summary>
    public void TrackDebugAdvert(AdType type)
    {
        if (type == AdType.VideoReward)
            CountVideoReward();
    }

    private void CountVideoReward()
    {
        CurrentTrackingWindow.RewardedCount++;
        StoreTrackingWindowList();
    }

    private List<TrackingWindow> LoadTrackingWindowList()
    {
        var json = SaveGameManager.GetString(TrackingWindowListKey, "[]");
        return [.. JsonHelper.DeserialiseObject<List<TrackingWindow?>>(json)?.OfType<TrackingWindow>() ?? []];
    }

    private void StoreTrackingWindowList()
    {
        var expire = EpochHour - HoursInWeek;
        cachedTrackingWindowList = [.. TrackingWindowList.TakeWhile(window => window.EpochHour > expire)];
        SaveGameManager.SetString(TrackingWindowListKey, JsonHelper.SerialiseObject(cachedTrackingWindowList));
    }

    /// <summary>The count of one hour.</summary>
    private sealed class TrackingWindow(int epochHour)
    {
        [JsonProperty("eh")]
        public int EpochHour { get; private set; } = epochHour;

        [JsonProperty("rc")]
        public int RewardedCount { get; set; }
    }
}
