/*
 * Checks when a failed game offers to continue, and where each answer leads: video, skip,
 * purchase, refusal or a countdown that runs out. The constructor runs StartGame, which launches
 * with a shop, makes the offer due from the first game and starts one. Fail then opens the offer
 * and Press answers it. Game.Take shows the outcome as the start and reset calls made since the
 * log was last emptied.
 */
using static Template.TemplateGameManager;

namespace Template.Tests;

public sealed class ContinueTests : SessionTest
{
    public ContinueTests() => StartGame(ShopAvailability.Available);

    /// <summary>
    /// The first number names the first game with an offer and the second the gap after it: 3 and 2
    /// give 3, 5, 7. A zero gap leaves just the first offer, and a zero first number starts at the
    /// gap itself, as in 4, 8.
    /// </summary>
    [Theory]
    [InlineData("i_rw_gme_cnt=3 rw_gme_cnt=2", "3 5 7")]
    [InlineData("i_rw_gme_cnt=3 rw_gme_cnt=0", "3")]
    [InlineData("i_rw_gme_cnt=0 rw_gme_cnt=4", "4 8")]
    [InlineData("i_rw_gme_cnt=0 rw_gme_cnt=0", "")]
    [InlineData("rew_scor_min=2", "")]
    public void The_offer_falls_on_its_games(string variables, string games)
    {
        Tune(variables);
        Game.Score = 1;
        // The comparison is true for each game from 1 to 8; it is there so that GameCount is
        // assigned before the offer is read. The query runs only when it is joined below.
        var offered = Enumerable.Range(1, 8).Where(game => (Game.GameCount = game) > 0 && Game.ContinueGameAvailable);
        Assert.Equal(games, string.Join(' ', offered));
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    [InlineData(90, true)]
    [InlineData(91, false)]
    public void A_score_near_the_record_earns_the_offer(int score, bool offered)
    {
        // Zero counts switch off the offers by game number, so only the score can earn one.
        // Against the record of 100, scores from 25 to 90 do, both ends included.
        Tune("i_rw_gme_cnt=0 rw_gme_cnt=0 rew_perc_hi=90");
        Fail(100);
        Start();
        Fail(score);
        Assert.Equal(offered, IsOpen(ContinueScene));
    }

    [Theory]
    [InlineData(false, Outcome.Accepted, "start Continuation", 1)]
    [InlineData(true, Outcome.Accepted, "start Skip", 2)]
    [InlineData(false, Outcome.Declined, "reset Failed", 1)]
    public void Only_a_watched_video_lets_the_game_go_on(bool skip, Outcome video, string result, int games)
    {
        Vessikit.Settings.RewardedVideoOutcome = video;
        Fail(5);
        Press(skip ? Offer.skipButton : Offer.continueButton);

        // A continuation stays the same game, so the count remains 1, while a skip begins a second
        // one.
        Assert.Equal((result, games), (Game.Take(), Game.GameCount));
        Assert.False(IsOpen(ContinueScene));
        Assert.Equal((1f, 1f), (Time.Scale, SoundListener.Volume));
    }

    [Fact]
    public void A_game_is_offered_one_continue_and_the_next_game_another()
    {
        Vessikit.Settings.RewardedVideoOutcome = Outcome.Accepted;
        Fail(5);
        Press(Offer.continueButton);
        // The continued game fails without a new offer and is reset directly, hence two offers for
        // three failures.
        Fail(6);
        Start();
        Fail(7);
        Press(Offer.noThanksButton);

        Assert.Equal("start Continuation, reset Failed, start NewGame, reset Failed", Game.Take());
        Assert.Equal(2, Analytics.Take("Continue_Offered").Length);
    }

    [Fact]
    public void The_countdown_declines_but_waits_for_a_purchase()
    {
        Tune("cont_dur=1 cont_rej_del=0.5");
        Fail(5);
        // The decline button is held back at first by cont_rej_del.
        Assert.False(Offer.noThanksSelector.CurrentBooleanState);
        Press(Offer.skipButtonIAP);
        var shown = Offer.countdownProgress.Progress;
        // Two seconds exceed the one-second countdown, so an offer still open with the same
        // progress proves that the purchase stopped it.
        StepSeconds(2);
        Assert.True(Game.Busy);
        Assert.Equal(shown, Offer.countdownProgress.Progress);

        this.Tap("Cancel");
        Settle();
        Assert.Equal((false, true), (Game.Busy, IsOpen(ContinueScene)));
        // Once the purchase is cancelled the countdown goes on, and running out counts as a
        // refusal.
        StepSeconds(1);
        Assert.Equal("reset Failed", Game.Take());
    }

    [Fact]
    public void A_bought_skip_starts_the_next_level()
    {
        Vessikit.Settings.PurchaseOutcome = Outcome.Accepted;
        Fail(5);
        Assert.Equal("$0.99", Offer.skipPrice.AssignedText);
        Press(Offer.skipButtonIAP);

        Assert.Equal(("start Skip", false, false), (Game.Take(), Game.Busy, IsOpen(ContinueScene)));
    }

    [Fact]
    public void A_refused_purchase_leaves_the_offer_usable()
    {
        // Launches again, since the constructor has already started a game with the shop
        // available.
        StartGame(ShopAvailability.Unavailable);
        Fail(5);
        Press(Offer.skipButtonIAP);

        Assert.Equal((false, true), (Game.Busy, IsOpen(ContinueScene)));
    }

    private void StartGame(ShopAvailability shop)
    {
        // The shop is set in the callback because that runs before the boot.
        Launch(_ => Resources.Require<VessikSettings>(VessikResources.Settings).Shop = shop);
        Game.AllowsContinue = true;
        Tune("i_rw_gme_cnt=1 rw_gme_cnt=1");
        Start();
        // Empties the log of the "start NewGame" just made.
        Game.Take();
    }
}
