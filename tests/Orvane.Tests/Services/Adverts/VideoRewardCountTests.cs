/*
 * Checks how watched reward videos are counted by hour and day, stored in the preferences and aged
 * out. WatchAfter moves the host's clock and completes one video per gap; the tests then compare
 * the stored list and the daily totals.
 */
namespace Orvane.Tests;

public sealed class VideoRewardCountTests : AdvertTest
{
    private const string Key = "AdvertManager_TrackingWindowList";

    [Fact]
    public void Videos_are_counted_by_hour_and_day_across_a_restart()
    {
        BootReady();
        var (start, hour) = (Adverts.RealEpochSeconds, Adverts.EpochHour);
        // The gaps add up, so the videos fall in hours 0, 0, 1 and 24 after the start. At hour 24
        // the ages are 24, 24, 23 and 0 hours, which puts two videos in day 0 and two in day 1.
        WatchAfter(0, 0, 1, 23);

        Restart();
        Host.Advance(TimeSpan.FromMinutes(5));
        BootAdverts();

        Assert.Equal(
            $$"""[{"eh":{{hour + 24}},"rc":1},{"eh":{{hour + 1}},"rc":1},{"eh":{{hour}},"rc":2}]""",
            Preferences.GetString(Key)
        );
        Assert.Equal(new() { [0] = 2, [1] = 2 }, Adverts.DailyVideoRewardCount);
        Assert.Equal(3, Adverts.GetVideoRewardCount(start, start + 3600));
        Assert.Equal(300, Adverts.TimeSinceVideoRewardComplete, tolerance: 1);
    }

    [Fact]
    public void An_hour_is_forgotten_by_the_first_video_a_full_week_later()
    {
        BootReady();

        // The videos fall in hours 0, 1 and 168. At the last one the first is exactly 168 hours
        // old and drops out, while the second is 167 hours old and still counts in day 6.
        WatchAfter(0, 1, 167);

        Assert.Equal(new() { [0] = 1, [6] = 1 }, Adverts.DailyVideoRewardCount);
    }

    [Theory]
    [InlineData("[{\"eh\":", 1)]
    [InlineData("null", 0)]
    [InlineData("[null]", 0)]
    public void An_unreadable_list_counts_as_empty(string stored, int faults)
    {
        Preferences.SetString(Key, stored);
        BootAdverts();

        Adverts.TrackDebugAdvert(AdType.Interstitial);
        Adverts.TrackDebugAdvert(AdType.VideoReward);

        Assert.Equal(new() { [0] = 1 }, Adverts.DailyVideoRewardCount);
        // No completion time is on record after a debug advert, so the time since the last one
        // equals the whole epoch time.
        Assert.Equal(Adverts.RealEpochSeconds, Adverts.TimeSinceVideoRewardComplete);
        Assert.Equal(faults, TakeFaults().Count);
    }

    private void WatchAfter(params int[] hourGaps)
    {
        foreach (var hours in hourGaps)
        {
            Host.Advance(TimeSpan.FromHours(hours));
            Display(AdType.VideoReward);
            // Report steps the main thread before returning, so each video is counted before the
            // clock moves on.
            Report(Network.Display.CallWatched);
        }
    }
}
