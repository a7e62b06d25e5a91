/*
 * Walks the HUD through its states in a fixed order and has the shared round judge what is on
 * screen at each stop. TourTheHud takes the start screen and dialogs first, then play, then
 * Variants for the optional modes and Sheets for the system's overlays. The stops share one
 * running game, so a dialog left open would be judged under the next one's name. The round and the
 * game must exist before the tour starts.
 */
namespace Game.Tests;

// The HUD in each of its states, with its dialogs and the publisher's sheets over it.
public abstract partial class LookTests
{
    private static Colour Paint => LevelController.CurrentLevel.PaintColor;

    private void TourTheHud()
    {
        Rest();
        round.Judge("start screen");
        Dialogs();

        GetToTheBall();
        Rest();
        round.Judge("play");
        Hud.ShowCompleteBanner(1, Paint, perfect: true, showConfetti: false);
        StepSeconds(0.5);
        round.Judge("level complete");
        // Time for the banner to run its course, so that it does not linger over the variants.
        StepSeconds(2);

        Variants();
        Sheets();
    }

    private void Dialogs()
    {
        Hud.OnNoAdsButtonPressed();
        Rest();
        round.Judge("no-adverts dialog");
        Hud.OnNoAdsCancelPressed();

        Hud.ShowSkinSelectionDialog();
        Rest();
        round.Judge("skin picker");
        Hud.m_SkinSelectionDialog.RightButtonPressed();
        Rest();
        round.Judge("skin picker at a locked skin");
        Hud.m_SkinSelectionDialog.Hide();

        Hud.ShowVideoSkinSelectionDialog();
        Rest();
        round.Judge("video skin picker");
        Hud.m_SkinSelectionDialogRvs.Hide();

        Hud.ShowNewLevelsDialog();
        Rest();
        round.Judge("new levels dialog");
        Hud.m_NewLevelsDialog.Hide();

        Hud.OnDismissCrossPromo();
        Hud.ShowUnlockedSkin(Paint);
        Rest();
        round.Judge("skin unlocked dialog");
        Hud.FindInChildren<SkinUnlockedDialog>()!.Hide();
        Rest();

        // Counters start at 0, so 99 is level 100, which is congratulated; StartLevel(0) then
        // returns to the first level.
        StartLevel(99);
        Hud.OnDismissCrossPromo();
        Rest();
        round.Judge("congratulations");
        Hud.DismissLevelMessage();
        StartLevel(0);
        Rest();
    }

    /// <summary>
    /// Flags and cohort are set before StartLevel so that the load sees them, and one mode's flag
    /// is cleared before the next is set. The last cohort stays in force for the sheets.
    /// </summary>
    private void Variants()
    {
        GameManager.PossibleTestPlayerCohort = GameManager.PossibleTestCohort.WallPushLevelsButton;
        Play.Controller.m_UseStars = true;
        StartLevel(11);
        Rest();
        round.Judge("start screen with level kinds");

        Hud.OnDismissCrossPromo();
        Hud.CollectStarSilent();
        Rest();
        round.Judge("stars");
        Hud.ShowCompleteBanner(12, Paint, perfect: false, showConfetti: false);
        StepSeconds(0.5);
        round.Judge("level complete with stars");
        StepSeconds(2);

        Play.Controller.m_UseStars = false;
        Play.Controller.m_LimitedMoves = true;
        StartLevel(12);
        Hud.OnDismissCrossPromo();
        StepSeconds(1.4);
        round.Judge("moves");
        Hud.HideMovesDisplay();
        Hud.ShowOutOfMovesPopup("loc_game_out_of_moves");
        Rest();
        round.Judge("out of moves");
        Hud.HideOutOfMovesPopup();

        Play.Controller.m_LimitedMoves = false;
        GameManager.PossibleTestPlayerCohort = GameManager.PossibleTestCohort.BonusCoinLevels;
        StartLevel(2);
        Hud.OnDismissCrossPromo();
        Hud.ShowBonusLevelPopupup();
        StepSeconds(0.5);
        round.Judge("bonus level title");
        Hud.ShowBonusCoinCounter();
        StepSeconds(1.5);
        Hud.ReduceTimer();
        Rest();
        round.Judge("coin run");
    }

    private void Sheets()
    {
        Manager.Busy = true;
        Rest();
        round.Judge("busy");
        Manager.Busy = false;

        // Switched on for this stretch and off again below, to keep interstitials out of the later
        // tours.
        Vessikit.Settings.InterstitialAvailable = true;
        Vessikit.ShowInterstitial(ignoreConditions: true);
        OnSheet("interstitial");
        Vessikit.ShowRewardedVideo(null);
        OnSheet("rewarded video");
        Vessikit.Purchase(InAppPurchaseHelper.NoAdsIap);
        OnSheet("purchase");
        Vessikit.ShowPrivacySettings();
        OnSheet("privacy");
        Vessikit.Settings.InterstitialAvailable = false;

        // The splash is cloned straight from its blueprint, so the tour itself has to destroy it.
        var splash = Template.RuntimeConfiguration.GetInstance()!.logoSplashBlueprint!.Clone();
        Step(3);
        round.Judge("splash");
        splash.Destroy();
        Rest();
    }

    /// <summary>
    /// The sheet may take some frames to appear, hence the wait. It must be closed before
    /// returning: a sheet left open would satisfy the next call's wait at once and be judged under
    /// the wrong name.
    /// </summary>
    private void OnSheet(string screen)
    {
        StepUntilWorkDone(() => Stage.Find<Sheet>() is not null);
        Rest();
        round.Judge(screen);
        Stage.Find<Sheet>()!.Close();
        Rest();
    }

    private void StartLevel(int counter)
    {
        Manager.Level = counter;
        Play.Controller.LoadLevel(counter);
        Play.Controller.Init(Manager, positionPlayer: true);
    }
}
