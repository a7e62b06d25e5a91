/*
 * Offers a skip of the level in exchange for a rewarded video. ScheduleHint starts a named timer,
 * which ends in ShowHintButton; that shows the button or, with no video available, tries again
 * later. A press plays the video, and FinishSkipVideo completes the level or re-enables the
 * button, then tracks the outcome.
 */
namespace Game;

// The offer to skip a level for a rewarded video.
public sealed partial class UIController
{
    private const float HintRetrySeconds = 5;

    [Authored]
    public float m_HintTime = 15;

    [Authored]
    public Button m_StuckButton = null!;

    [Authored]
    public Animator m_StuckButtonAnimator = null!;

    /// <summary>
    /// The animator bool that ShowHintButton last chose; HideHintButton must clear that same one.
    /// </summary>
    private string levelBool = "stuck";

    /// <summary>The seconds from a level's readiness to the offer.</summary>
    public float HintTime
    {
        get => m_HintTime;
        set => m_HintTime = value;
    }

    public static void HideHintButton()
    {
        instance.CancelHintTimer();
        instance.m_StuckButtonAnimator.SetBool(instance.levelBool, false);
    }

    public void CancelHintTimer() => CancelCall(nameof(ShowHintButton));

    public void OnHintButtonPressed()
    {
        // Remembered because the video ends later: a result that arrives after the level has
        // changed or the HUD is gone is dropped.
        var level = LevelController.CurrentLevel;
        m_StuckButton.Interactable = false;
        Vessikit.ShowRewardedVideo(watched =>
        {
            if (this.IsAlive() && level == LevelController.CurrentLevel)
                FinishSkipVideo(watched);
        });
    }

    private void FinishSkipVideo(bool watched)
    {
        // Read before CheatLevel, so the event describes the level as it was when skipped.
        var properties = m_GameManager?.LevelProperties();
        m_StuckButton.Interactable = !watched;
        if (watched)
        {
            HideHintButton();
            Controller.CheatLevel();
        }
        Vessikit.TrackCustomEvent(
            watched ? "Skip Button Ad Watched Full Video" : "Skip Button Ad Cancelled",
            properties
        );
    }

    private void ScheduleHint(float delay)
    {
        // Cancelling first keeps one timer at most, counted from the latest request.
        CancelHintTimer();
        CallLater(nameof(ShowHintButton), delay, ShowHintButton);
    }

    private void ShowHintButton()
    {
        levelBool = Controller.PlaysInGroups ? "stuck_large" : "stuck";
        if (m_GameManager is null || !Vessikit.IsRewardedVideoAvailable())
        {
            // Checks again every 5 seconds until a manager and a video are both there.
            ScheduleHint(HintRetrySeconds);
            return;
        }
        m_StuckButton.Interactable = true;
        m_StuckButtonAnimator.SetBool(levelBool, true);
    }
}
