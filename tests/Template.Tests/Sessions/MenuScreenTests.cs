/*
 * Works the continue offer, bonus offer, settings, banner slot and busy overlay as a player would,
 * choosing controls by their path on screen and reading back the text shown. A test launches the
 * game, brings up a panel, lets it come to rest, answers it and then checks both the screen and
 * what the game recorded. FailIntoOffer is the shared way into the continue offer. Many tests end
 * with AssertAllPopulatorsSetUp for the scene they used.
 */
using System.Text.RegularExpressions;
using static Template.BaseTemplateGameManager;
using static Template.TemplateGameManager;

namespace Template.Tests;

public sealed class MenuScreenTests : ScreenTest
{
    [Theory]
    [InlineData("Continue", "start Continuation")]
    [InlineData("Skip", "start Skip")]
    [InlineData("Buy skip", "start Skip")]
    [InlineData("No thanks", "reset Failed")]
    public void Each_answer_to_the_offer_leads_its_own_way(string answer, string result)
    {
        FailIntoOffer("");
        // Both outcomes are accepted so that neither a video nor a purchase can stop an answer.
        // Skip and Buy skip then have to end in the same result, and Play is on screen again only
        // after the refusal.
        Vessikit.Settings.RewardedVideoOutcome = Vessikit.Settings.PurchaseOutcome = Outcome.Accepted;

        Choose($"Continue offer/{answer}");

        Assert.Equal((result, false), (Game.Take(), Shows("Continue offer")));
        Assert.Equal(answer == "No thanks", Shows("Play"));
    }

    [Fact]
    public void The_offer_counts_down_and_withholds_its_refusal_at_first()
    {
        FailIntoOffer("cont_dur=4 cont_rej_del=1.5");
        // The refusal is missing from this first reading, where the other choices are already
        // offered.
        Assert.Equal("New record! | 4 | 7 | Best 7 | SKIP | SKIP $0.99 | CONTINUE", Read("Continue offer"));

        // The step of 1.4 is shorter than the delay of 1.5. The refusal appears all the same
        // because the time spent resting in FailIntoOffer already counts, which is also why the
        // countdown has dropped from 4 to 2.
        StepSeconds(1.4);

        Assert.Equal(("2", "NO THANKS"), (Read("Countdown"), Read("Decline")));
        Assert.InRange(UiActions.FindUi("Gauge").RequireComponent<Image>().FillAmount, 0.4f, 0.5f);
        AssertAllPopulatorsSetUp(ContinueScene);
    }

    [Theory]
    [InlineData("Claim", Outcome.Accepted, "won")]
    [InlineData("Claim", Outcome.Declined, "lost")]
    [InlineData("No thanks", Outcome.Accepted, "lost")]
    public void A_bonus_is_paid_for_a_watched_video_each_time_it_is_offered(string answer, Outcome video, string result)
    {
        Launch(configuration => configuration.gameSettings.allowBonus = true);
        Vessikit.Settings.RewardedVideoOutcome = video;
        List<string> results = [];

        // The second round proves that the panel closes after an answer and can be offered again.
        // One result per round means that no callback from the first offer fires a second time. A
        // refusal loses even when the video would have been accepted.
        for (var offers = 0; offers < 2; offers++)
        {
            Assert.False(Shows("Bonus offer"));
            Game.ShowBonus(() => results.Add("won"), () => results.Add("lost"), "Chest");
            Rest();
            Choose($"Bonus offer/{answer}");
        }

        Assert.Equal([result, result], results);
        AssertAllPopulatorsSetUp(BonusScene);
    }

    [Fact]
    public void A_bonus_that_the_game_does_not_allow_is_never_loaded()
    {
        Launch();

        // Without the setting the scene is not loaded at launch, and asking for a bonus throws
        // instead of loading it late.
        Assert.Null(Stage.FindScene(BonusScene));
        Assert.Equal(
            "'Allow Bonus' must be set in the runtime configuration",
            Assert.Throws<InvalidOperationException>(() => Game.ShowBonus(null, null, "Chest")).Message
        );
    }

    [Fact]
    public void A_claimed_bonus_pays_once_and_is_logged_under_its_description_or_else_as_a_bonus()
    {
        Launch(configuration => configuration.gameSettings.allowBonus = true);
        Vessikit.Settings.RewardedVideoOutcome = Outcome.Accepted;
        var paid = 0;
        Analytics.Take();

        Game.ShowBonus(() => paid++, null, "Chest");
        Rest();
        var offer = (BonusPanel)Game.UiManager.GetPanelByName(BonusScene)!;
        // Two presses in a row must pay once. The later direct call pays again, so the total is 2
        // and not 3. That call gives no description and is logged as "Bonus".
        offer.PanelData.proceedButton.OnPressed(null);
        offer.PanelData.proceedButton.OnPressed(null);
        Rest();
        Game.BeginUnlockBonusProcess(() => paid++, null);
        Rest();

        Assert.Equal((2, "Chest"), (paid, offer.placement));
        Assert.Equal(
            ["Chest", "Bonus"],
            Analytics
                .Take("Bonus_Accepted")
                .Select(line => Regex.Match(line, @"Bonus_Description=(\S+)").Groups[1].Value)
        );
    }

    [Fact]
    public void Settings_close_at_a_touch_beside_them_and_show_again_after_a_restart()
    {
        OpenSettings();
        Choose("Music");
        Choose("Vibration");
        Assert.True(Game.PausedInactive);

        Click(UiActions.FindUi("Settings sheet/Close").ScreenRect.Centre);
        Rest();
        Assert.Equal((false, false), (Game.PausedInactive, Shows("Settings sheet")));

        // Opening the settings launches the game again, so the music and vibration turned off
        // above must come from storage. Sound was left alone and is still on.
        OpenSettings();
        Assert.Equal((true, true, true), (Shows("Sound/On"), Shows("Music/Off"), Shows("Vibration/Off")));
        AssertAllPopulatorsSetUp(MainMenuScene);

        void OpenSettings()
        {
            Launch(configuration => configuration.gameSettings.enableMusic = true);
            Choose("Settings");
        }
    }

    [Fact]
    public void The_slot_behind_the_banner_goes_when_that_is_hidden()
    {
        Launch();
        Rest();
        Assert.True(Shows("Banner slot"));

        Game.HideBannerAdvert(true);
        Rest();

        Assert.False(Shows("Banner slot"));
        AssertAllPopulatorsSetUp(InGameMenuScene);
    }

    [Fact]
    public void The_busy_overlay_forgets_its_message_when_it_goes()
    {
        Launch();
        ((BusyPanel)Game.UiManager.GetPanelByName(BusyScene)!).Show("loc_template_ad_break");
        Settle();
        Assert.Equal("Ad break", Read("Busy"));

        // No frame passes between these two lines, so the message has to be dropped by the change
        // of Busy itself and not by a later update.
        Game.Busy = false;
        Game.Busy = true;
        Settle();

        Assert.Equal("Please wait…", Read("Busy"));
        AssertAllPopulatorsSetUp(BusyScene);
    }

    /// <summary>
    /// Launches, plays and fails with a score of 7, leaving the continue offer at rest on screen.
    /// The caller's variables come after the defaults and win over them: a second cont_rej_del
    /// replaces the 0. Taking "start NewGame" here empties the game's record, so a test then reads
    /// only what its answer caused.
    /// </summary>
    private void FailIntoOffer(string variables)
    {
        Launch();
        Game.AllowsContinue = true;
        Tune($"i_rw_gme_cnt=1 cont_rej_del=0 {variables}");
        Choose("Play");
        Assert.Equal("start NewGame", Game.Take());
        Game.Fail(7);
        Rest();
    }
}
