/*
 * Drives the skip button and its rewarded video through the UI, checking that a video watched to
 * its end completes the level it was offered on, while a closed or outdated one does not.
 */
using static Harness.UiActions;

namespace Game.Tests;

public sealed class SkipTests : HudTest
{
    [Fact]
    public void Watched_videos_skip_level_after_level_and_a_closed_one_does_not()
    {
        LaunchAt(1);
        foreach (var counter in (int[])[0, 1])
        {
            GetToTheBall();
            Settle();
            TapOn("Skip", "Rewarded video/Close");
            Assert.False(LevelController.levelComplete);

            TapOn("Skip");
            WatchVideoToItsEnd();
            StepUntil(() => Manager.Level == counter + 1);
        }

        Assert.Equal(2, CountEvents("Skip Button Ad Watched Full Video"));
        Assert.Equal(2, CountEvents("Skip Button Ad Cancelled"));
    }

    [Fact]
    public void Video_for_an_earlier_level_skips_nothing()
    {
        LaunchAt(1);
        GetToTheBall();
        Settle();
        TapOn("Skip");

        // The counter starts at 0, so this moves on to the second level while the first one's
        // video is still open.
        Play.Controller.LoadLevel(1);
        WatchVideoToItsEnd();

        Assert.False(LevelController.levelComplete);
    }

    [Fact]
    public void Offer_waits_until_there_is_a_video()
    {
        LaunchAt(1);
        Vessikit.Settings.RewardedVideoAvailable = false;
        GetToTheBall();
        // Six seconds is longer than the five that suffice below, so the missing offer is not just
        // a late one.
        StepSeconds(6);
        Assert.False(FindUi("Skip").IsReachable);

        Vessikit.Settings.RewardedVideoAvailable = true;
        StepSeconds(5);
        Assert.True(FindUi("Skip").IsReachable);
    }
}
