/*
 * Walks a running game through its HUD screens in one long coroutine. HudScreens puts the
 * component into a scene; its start routine loads the game, waits for the level controller and
 * then runs Dialogs, Variants and Overlays in that order. Stop holds the ordinary screens still,
 * and StopAtSheet does the same job for sheets. The steps share the game's own state, such as the
 * loaded level, the controller's flags and the test cohort, so moving one can change what later
 * stops show.
 */
using System.Collections;
using Authoring;
using Game;

namespace WindowStage;

/// <summary>
/// Launches the game and shows each of its HUD's screens in turn. At each it stops the clock, and then stops as a
/// <see cref="TourStop"/>.
/// </summary>
internal sealed class HudTour : Component
{
    /// <summary>
    /// These look up the current instance at each use and keep no copy, so they stay right when a
    /// scene load or a new level replaces what they read.
    /// </summary>
    private static UIController Hud => UIController.instance;
    private static LevelController Controller => LevelController.instance;
    private static Colour Paint => LevelController.CurrentLevel.PaintColor;

    [TestScene]
    public static IEnumerable<SceneObject> HudScreens() => [Build.Make("Tour").With(new HudTour())];

    protected override IEnumerator OnStartRoutine()
    {
        // Has to come before the load, which replaces the current scene and would take this object
        // and its coroutine with it.
        SceneObject.KeepAcrossScenes();
        Stage.Load(Catalogue.FirstScene, LoadMode.Single);
        // A missing controller and one without a manager both keep the wait going. StartLevel and
        // Overlays rely on that manager being there. The wait has no time limit.
        yield return Wait.Until(() => Stage.Find<LevelController>()?.m_GameManager is not null);
        yield return Stop("first-start", after: 1.5f);

        var map = Stage.Find<LevelMapController>()!;
        map.sceneCamera.Enabled = map.sceneLight.Enabled = false;
        map.SceneObject.Destroy();
        yield return null;
        Hud.OnDismissCrossPromo();
        yield return Stop("first-level", after: 2.2f);

        Hud.HideFTUE();
        Hud.ShowCompleteBanner(1, Paint, perfect: true, showConfetti: false);
        yield return Stop("complete", after: 0.8f);
        // Stop has set the clock going again, so the banner gets about 0.8 + 1.6 = 2.4 seconds of
        // game time before the next level starts.
        yield return Wait.Seconds(1.6f);

        StartLevel(4);
        yield return Stop("start");
        yield return Dialogs();
        yield return Variants();
        yield return Overlays();
    }

    private static IEnumerator Overlays()
    {
        var manager = (GameManager)Controller.m_GameManager!;
        manager.Busy = true;
        yield return Stop("busy");
        manager.Busy = false;

        // Stop clears this flag, so it is set again here, after the last Stop and right before the
        // interstitial is asked for.
        Vessikit.Settings.InterstitialAvailable = true;
        Vessikit.ShowInterstitial(ignoreConditions: true);
        yield return StopAtSheet("interstitial");
        Vessikit.ShowRewardedVideo(null);
        yield return StopAtSheet("rewarded-video");
        Vessikit.Purchase(InAppPurchaseHelper.NoAdsIap);
        yield return StopAtSheet("purchase");
        Vessikit.ShowPrivacySettings();
        yield return StopAtSheet("privacy");

        // The launch's own splash is gone within a few frames.
        Template.RuntimeConfiguration.GetInstance()!.logoSplashBlueprint!.Clone();
        yield return Stop("splash");
    }

    // Beneath a sheet the game has neither time nor keys.
    private static IEnumerator StopAtSheet(string screen)
    {
        // Waits in real time, because a wait in game time would not end while the sheet is up.
        yield return Wait.RealSeconds(0.5f);
        yield return null;
        yield return TourStop.At(screen);
        // Needs an open sheet, so call this right after the request that opens one. The frame that
        // follows comes before the caller opens the next.
        Stage.Find<Sheet>()!.Close();
        yield return null;
    }

    private static IEnumerator Dialogs()
    {
        Hud.OnNoAdsButtonPressed();
        yield return Stop("no-adverts");
        Hud.OnNoAdsCancelPressed();

        Hud.ShowSkinSelectionDialog();
        yield return Stop("skin-worn");
        // The same dialog serves two stops: the button moves it on from the worn skin to a locked
        // one.
        Hud.m_SkinSelectionDialog.RightButtonPressed();
        yield return Stop("skin-locked");
        Hud.m_SkinSelectionDialog.Hide();

        Hud.ShowVideoSkinSelectionDialog();
        yield return Stop("video-skins");
        Hud.m_SkinSelectionDialogRvs.Hide();

        Hud.ShowNewLevelsDialog();
        yield return Stop("new-levels");
        Hud.m_NewLevelsDialog.Hide();

        Hud.OnDismissCrossPromo();
        Hud.ShowUnlockedSkin(Paint);
        yield return Stop("skin-unlocked");
        Hud.FindInChildren<SkinUnlockedDialog>()!.Hide();
        yield return Wait.Seconds(0.5f);

        // No call here shows the message; it comes with starting level 99.
        StartLevel(99);
        Hud.OnDismissCrossPromo();
        yield return Stop("congratulations");
        Hud.DismissLevelMessage();
    }

    private static IEnumerator Variants()
    {
        // The cohort and the controller's flags are set before StartLevel, so that loading and
        // Init already see them. Each later variant first turns off the flag of the one before.
        GameManager.PossibleTestPlayerCohort = GameManager.PossibleTestCohort.WallPushLevelsButton;
        Controller.m_UseStars = true;
        StartLevel(11);
        yield return Stop("level-kinds");

        Hud.OnDismissCrossPromo();
        Hud.CollectStarSilent();
        Hud.SlingStar(Vector3.Zero);
        yield return Stop("stars", after: 1.2f);
        Hud.ShowCompleteBanner(12, Paint, perfect: false, showConfetti: false);
        yield return Stop("complete-stars");
        yield return Wait.Seconds(1.8f);

        Controller.m_UseStars = false;
        Controller.m_LimitedMoves = true;
        StartLevel(12);
        Hud.OnDismissCrossPromo();
        yield return Stop("moves", after: 1.4f);
        Hud.HideMovesDisplay();
        // Sets the text and the animator's flag by hand, which shows the message without playing
        // until the moves run out. The flag is cleared after the stop so that the message does not
        // stay over the bonus level.
        Hud.m_OutOfMovesText.Text = UIController.Translate("loc_game_out_of_moves");
        Hud.m_OutOfMovesAnimator.SetBool("Out_Of_Moves", true);
        yield return Stop("out-of-moves");
        Hud.m_OutOfMovesAnimator.SetBool("Out_Of_Moves", false);

        Controller.m_LimitedMoves = false;
        GameManager.PossibleTestPlayerCohort = GameManager.PossibleTestCohort.BonusCoinLevels;
        StartLevel(2);
        Hud.OnDismissCrossPromo();
        Hud.ShowBonusLevelPopupup();
        yield return Stop("bonus-title");
        Hud.ShowBonusCoinCounter();
        yield return Wait.Seconds(1.5f);
        Hud.ReduceTimer();
        yield return Stop("coin-run");
    }

    /// <summary>
    /// Gives the manager and the controller the same number, the manager first, so that they agree
    /// on the level by the time Init runs.
    /// </summary>
    private static void StartLevel(int counter)
    {
        Controller.m_GameManager!.Level = counter;
        Controller.LoadLevel(counter);
        Controller.Init(null, positionPlayer: true);
    }

    private static IEnumerator Stop(string screen, float after = 0.7f)
    {
        Vessikit.Settings.InterstitialAvailable = false;
        // This wait runs on game time, so it must end before the scale goes to 0. The waits after
        // it count frames and still pass with the clock stopped.
        yield return Wait.Seconds(after);
        Time.Scale = 0;
        yield return null;
        yield return null;
        yield return TourStop.At(screen);
        Time.Scale = 1;
    }
}
