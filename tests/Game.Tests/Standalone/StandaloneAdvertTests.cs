using System.Globalization;
using Template;
using static Template.BaseTemplateGameManager;

namespace Game.Tests;

public sealed class StandaloneAdvertTests : StandaloneTest
{
    private BusyPanel BusyPanel => (BusyPanel)Game.UiManager.GetPanelByName(BusyScene)!;

    // Each step is the seconds since the scene was set up, then A when an interstitial shows or . when it is refused.
    [Theory]
    [InlineData("ad_interval=0 ad_blktme=0 ad_blktme_1=0", 2, "100. 200.")]
    [InlineData("ad_interval=30 ad_blktme=0 ad_blktme_1=0", 2, "29. 31A 60. 62A")]
    [InlineData("ad_interval=30 ad_blktme=10 ad_blktme_1=60", 2, "9. 31A")]
    [InlineData("ad_interval=30 ad_blktme=10 ad_blktme_1=60", 1, "31. 59. 61A 90. 92A")]
    [InlineData("ad_interval=30 ad_blktme=45 ad_blktme_1=0", 2, "44. 46A")]
    public void Interstitials_wait_out_the_block_and_the_interval(string variables, int session, string steps)
    {
        Launch(() => Preferences.SetInt("Analytics_Session_Count", session - 1));
        Assert.Equal(session == 1, Game.AnalyticsManager.FirstSession);
        Vessikit.Settings.InterstitialOutcome = Outcome.Accepted;
        Tune(variables);
        var setUp = BaseTemplateGameManager.SecondsSinceStartup;

        var seen = "";
        foreach (var step in steps.Split(' '))
        {
            Host.Advance(
                TimeSpan.FromSeconds(
                    setUp
                        + int.Parse(step[..^1], CultureInfo.InvariantCulture)
                        - BaseTemplateGameManager.SecondsSinceStartup
                )
            );
            var watched = 0;
            seen += Game.ShowInterstitial(AdvertServedReason.NextTurn, () => watched++, null) ? "A" : ".";
            Settle();
            Assert.Equal(seen[^1] == 'A' ? 1 : 0, watched);
        }

        Assert.Equal(string.Concat(steps.Split(' ').Select(step => step[^1])), seen);
        Assert.Equal(steps.Contains('A'), Game.HasSeenInterstitial);
    }

    [Theory]
    [InlineData(Outcome.Accepted, "watched")]
    [InlineData(Outcome.Declined, "cancelled")]
    public void A_rewarded_video_shows_behind_the_busy_panel_with_the_sound_muted(Outcome outcome, string expected)
    {
        Launch();
        Vessikit.Settings.RewardedVideoOutcome = outcome;
        List<string> outcomes = [];

        Assert.True(
            Game.ShowVideoReward(
                AdvertServedReason.Skin,
                () => outcomes.Add("watched"),
                () => outcomes.Add("cancelled"),
                error => outcomes.Add(error),
                "skins"
            )
        );
        Assert.Equal((true, true, true, 0f), (Game.Busy, BusyPanel.Visible, Game.SoundMuted, SoundListener.Volume));
        Settle();

        Assert.Equal([expected], outcomes);
        Assert.Equal((false, false, false, 1f), (Game.Busy, BusyPanel.Visible, Game.SoundMuted, SoundListener.Volume));
        Assert.Equal(BaseTemplateGameManager.SecondsSinceStartup, Game.AdvertShownTime, 0.5f);
        Assert.Single(Analytics.Take($"ov_ad_rewarded_{(expected == "watched" ? "shown" : "closed")}"));
    }

    [Fact]
    public void A_video_that_is_not_there_is_refused_without_a_busy_panel_and_a_bypassed_one_comes_a_frame_later()
    {
        Launch();
        Vessikit.Settings.RewardedVideoAvailable = false;
        var rewards = 0;
        Assert.False(Game.ShowVideoReward(AdvertServedReason.Skin, () => rewards++, null, null, "skins"));
        Assert.False(Game.Busy);

        Tune("rvs_bypassed=true");
        var shown = Game.AdvertShownTime;
        Assert.True(Game.ShowVideoReward(AdvertServedReason.Skin, () => rewards++, null, null, "skins"));
        Assert.Equal(0, rewards);
        Step();
        Assert.Equal(1, rewards);
        Assert.Equal((false, shown), (Game.Busy, Game.AdvertShownTime));
        Assert.Empty(Analytics.Take("ov_ad_rewarded_started"));
    }

    [Fact]
    public void Adverts_are_requested_every_ten_seconds_and_a_second_delayed_request_is_dropped()
    {
        Launch();
        Vessikit.Settings.InterstitialAvailable = Vessikit.Settings.RewardedVideoAvailable = false;
        Analytics.Take();

        Game.RequestAdvert(AdType.Interstitial, 1);
        Game.RequestAdvert(AdType.VideoReward, 1);
        StepSeconds(1.2);
        Assert.Equal(
            (1, 0),
            (Analytics.Take("ov_ad_interstitial_requested").Length, Analytics.Take("ov_ad_rewarded_requested").Length)
        );

        StepSeconds(30);
        Assert.Equal(3, Analytics.Take("ov_ad_interstitial_requested").Length);
    }
}
