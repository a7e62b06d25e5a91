/*
 * Checks when interstitials fall due, what an advert does to the game count, clock, pause and
 * sound, and when the banner hides. The constructor launches the game and sets both ad_blktme
 * variables to zero, so they delay an advert only in a test that tunes them again.
 * Vessikit.Settings fixes how an advert ends and is set before the advert is requested. Results
 * are read from Game once Settle has let the answers arrive.
 */
using static Template.BaseTemplateGameManager;
using static Template.TemplateGameManager;

namespace Template.Tests;

public sealed class AdvertPacingTests : SessionTest
{
    public AdvertPacingTests()
    {
        Launch(configuration => configuration.gameBannerSetting = RuntimeConfiguration.BannerSetting.Disabled);
        Tune("ad_blktme=0 ad_blktme_1=0");
        Vessikit.Settings.InterstitialOutcome = Outcome.Accepted;
    }

    // Each game lasts ten seconds; an A is one that ends in an interstitial.
    [Theory]
    [InlineData("ad_gme_cnt=2", ".A.A.A")]
    [InlineData("ad_gme_cnt=2 i_ad_gme_cnt=3", "..A.A.")]
    [InlineData("ad_interval=25", "..A..A")]
    [InlineData("ad_gme_cnt=1 ad_blktme=15 ad_blktme_1=35", "...AAA")]
    [InlineData("ad_gme_cnt=1 ads_disab=true", "......")]
    public void Interstitials_follow_the_pacing(string variables, string expected)
    {
        // Games end at about 10, 20, 30 and 40 seconds. With ad_interval=25 the third is the first
        // late enough, and the sixth follows 30 seconds later. In the fourth row the 35 seconds
        // decide, as 15 would have let the second game show one.
        Tune(variables);
        var games = "";
        foreach (var _ in expected)
        {
            var watched = Game.TotalInterstitialWatched;
            Start();
            // The clock moves before the stop, because the stop is where an interstitial is shown
            // or held back.
            Host.Advance(TimeSpan.FromSeconds(10));
            Fail();
            games += Game.TotalInterstitialWatched > watched ? 'A' : '.';
        }

        Assert.Equal(expected, games);
        Assert.Equal(expected.Length, Game.TotalGamesPlayed);
    }

    // A closed interstitial counts as watched; a closed video marks the time but earns nothing.
    [Theory]
    [InlineData(AdType.Interstitial, Outcome.Accepted, 0)]
    [InlineData(AdType.Interstitial, Outcome.Declined, 0)]
    [InlineData(AdType.VideoReward, Outcome.Accepted, 0)]
    [InlineData(AdType.VideoReward, Outcome.Declined, 2)]
    public void An_advert_resets_the_game_count_only_when_it_counts_as_watched(
        AdType type,
        Outcome outcome,
        int gamesSinceAdvert
    )
    {
        (Vessikit.Settings.InterstitialOutcome, Vessikit.Settings.RewardedVideoOutcome) = (outcome, outcome);
        // Starting from 2 tells a count that was reset to 0 from one that was left alone.
        Game.GameCountSinceAdvert = 2;
        // Moves the clock on, so that a newly marked advert time is later than the one read next.
        StepSeconds(1);
        var before = Game.AdvertShownTime;
        if (type == AdType.Interstitial)
            Game.ShowInterstitialAdvert(AdvertServedReason.Hint, null);
        else
            Game.ShowRewardedAdvert(AdvertServedReason.Hint, null);
        Settle();

        Assert.Equal((gamesSinceAdvert, true), (Game.GameCountSinceAdvert, Game.AdvertShownTime > before));
    }

    [Fact]
    public void An_announced_interstitial_pauses_and_mutes_and_bars_a_stop()
    {
        Tune("ad_gme_cnt=1");
        // AskPlayer keeps the advert open until the test taps Close, so the state during it can be
        // checked.
        Vessikit.Settings.InterstitialOutcome = Outcome.AskPlayer;
        Game.BlockerMessage = "Break time";
        Start();
        var turns = 0;
        Game.NextTurn(() => turns++);
        Settle();
        // The announcement borrows the continue panel, and its no-thanks button leads on to the
        // advert.
        Assert.Equal("Break time", Offer.noThanksText.AssignedText);

        Press(Offer.noThanksButton);
        Assert.Equal((true, 0f), (Game.PausedActive, SoundListener.Volume));
        // The turn is still waiting for the advert to close, so the game cannot be stopped in
        // between.
        Assert.StartsWith(
            "NextTurn() has been called",
            Assert.Throws<InvalidOperationException>(Game.Complete).Message
        );

        StepSeconds(1);
        this.Tap("Close");
        Settle();
        // The callback given to NextTurn has run once, and only after the advert closed.
        Assert.Equal((1, false, 1f), (turns, Game.PausedActive, SoundListener.Volume));
    }

    [Fact]
    public void A_refused_display_fails_and_leaves_no_pause_behind()
    {
        Vessikit.Settings.RewardedVideoOutcome = Outcome.Accepted;
        List<string> outcomes = [];
        Game.ShowRewardedAdvert(AdvertServedReason.Hint, () => outcomes.Add("first watched"));
        // Drops what the first request recorded, so that refusal holds only the events of the
        // second.
        Analytics.Take();
        Game.ShowRewardedAdvert(AdvertServedReason.Hint, null, () => outcomes.Add("second failed"));
        var refusal = Analytics.Take("ov_ad_rewarded");
        Settle();

        // The second request comes while the first is unsettled and fails at once, so its callback
        // runs before the first one's.
        Assert.Equal(["second failed", "first watched"], outcomes);
        Assert.Equal((false, false), (Game.PausedInactive, Game.Muted));
        Assert.Empty(refusal);
    }

    [Fact]
    public void The_banner_follows_the_screen()
    {
        Assert.True(IsOpen(InGameMenuScene));
        Start();
        Assert.True(Game.AdvertManager.BannerAdvertHidden);
        Fail();
        Assert.False(Game.AdvertManager.BannerAdvertHidden);

        Tune("no_bann_seg=def*");
        // The call asks for the banner, but no_bann_seg overrules it.
        Game.HideBannerAdvert(false);
        Assert.True(Game.AdvertManager.BannerAdvertHidden);
    }
}
