/*
 * Shows which level is in play, as a number or as a row of pips for a group, and celebrates its
 * end. SetLevel prepares the display with its text hidden, StartGameUiWhenReady reveals the text
 * once play may begin, and ShowCompleteBanner puts the display away again.
 * Controller.PlaysInGroups chooses between number and pips, and m_FancyUI between the two number
 * displays. GatherPips must fill m_Pips before any pip can light.
 */
namespace Game;

// The level's number or pips, the hints, and the banner at its end.
public sealed partial class UIController
{
    private const int GroupSize = LevelController.NUM_SUB_LEVELS;

    [Authored]
    public bool fasterTransitions,
        m_FancyUI;

    [Authored]
    public TextGraphic m_LevelDisplayText = null!,
        m_FancyLevelDisplayText = null!,
        m_CurrentLevelText = null!,
        m_NextLevelText = null!,
        m_LevelCompleteText = null!,
        m_StarsCompleteText = null!,
        m_FTUEText = null!;

    [Authored]
    public Animator m_LevelDisplayAnimator = null!,
        m_FancyLevelDisplayAnimator = null!,
        m_CompleteAnimator = null!,
        m_PerfectAnimator = null!,
        m_FTUEAnimator = null!;

    /// <summary>What lies behind the level display's text, and comes and goes with it.</summary>
    [Authored]
    public SceneObject m_LevelDisplayPlate = null!;

    [Authored]
    public SceneObject m_DarkBG = null!,
        m_FancyContinueBG = null!,
        m_Confetti = null!;

    [Authored]
    public Image[] m_PaintLines = [],
        m_PaintSplats = [],
        m_UIMenuButtons = [],
        pipUiImages = [];

    [Authored]
    public RectTransform m_PipsPanel = null!,
        m_BasePip = null!;

    /// <summary>
    /// Empty until GatherPips runs; the loops over it then do nothing.
    /// </summary>
    private Animator[] m_Pips = [];
    private int m_CurrentLevel;

    /// <summary>
    /// Takes a level number from 1, and needs the level loaded already because it reads the paint
    /// colour from it.
    /// </summary>
    public void SetLevel(int level)
    {
        m_CurrentLevel = level;
        m_LevelDisplayText.Text = m_FancyLevelDisplayText.Text = LevelTitle(level);
        // The text stays off until StartGameUiWhenReady, so a caller that readies the level must
        // do so after this call.
        EnableLevelText(false);
        ShowLevelDisplay();

        var paint = LevelController.CurrentLevel.PaintColor;
        PaintTitles(paint);
        if (m_GameManager is not null)
            pipUiImages.Paint(Controller.currentColors.pipUiColor);
        m_UIMenuButtons.Paint(m_FancyUI ? paint : Colour.Clear);
        m_DarkBG.SetActive(!m_FancyUI);
        m_FancyContinueBG.SetActive(m_FancyUI);
        m_LevelDisplayStars.SetActive(LevelController.UseStars && !LevelController.InvisibleStars);
        // Runs after ShowLevelDisplay because it switches off the number that a group replaces
        // with pips. With groups of 5, level 5 gives (5 - 1) / 5 + 1 = 1 and level 6 gives 2.
        if (Controller.PlaysInGroups)
            ShowGroup((level - 1) / GroupSize + 1);
    }

    public void StartGameUiWhenReady()
    {
        Congratulate();
        EnableLevelText(true);
        ScheduleHint(m_HintTime);
    }

    public void ShowCompleteBanner(int level, Colour color, bool perfect, bool showConfetti)
    {
        if (fasterTransitions)
            m_CompleteAnimator.Speed = 2;
        m_LevelDisplayAnimator.SceneObject.SetActive(false);
        HideMovesDisplay();
        HideHintButton();
        HideLevelDisplay();

        var inGroups = Controller.PlaysInGroups;
        // The cast keeps the fraction that Ceiling needs: with groups of 5, level 7 gives 1.4 and
        // so title 2, the same group that SetLevel shows.
        m_LevelCompleteText.Text = m_StarsCompleteText.Text = LevelTitle(
            inGroups ? MathF.Ceiling((float)level / GroupSize) : level
        );
        PaintTitles(color);
        // Within a group only the last level earns the full banner; earlier ones get confetti at
        // most.
        if (!inGroups || Controller.LevelIndex == GroupSize - 1)
        {
            m_CompleteAnimator.SetTrigger(LevelController.UseStars ? "Complete_Stars" : "Complete");
            if (perfect && !LevelController.UseStars)
                m_PerfectAnimator.SetTrigger("Perfect");
        }
        else if (showConfetti)
        {
            // Switching the object off first makes it start afresh even if it was left on by an
            // earlier level.
            m_Confetti.SetActive(false);
            m_Confetti.SetActive(true);
        }
        // Counts the level just finished, whereas ShowGroup lights only those before the current
        // one.
        LightPips(Controller.LevelIndex + 1);
    }

    public void ShowLevelDisplay() => SetLevelDisplayShown(true);

    public void HideLevelDisplay() => SetLevelDisplayShown(false);

    /// <summary>
    /// Hides the display at once; any wait is up to the caller.
    /// </summary>
    public void HideLevelDisplayDelayed() => HideLevelDisplay();

    /// <summary>
    /// Clears the lit state and then fires one trigger on each pip: the completion animation, or a
    /// plain reset.
    /// </summary>
    public void TurnPipsOff(bool animate)
    {
        LightPips(0);
        foreach (var pip in m_Pips)
            pip.SetTrigger(animate ? "level_complete" : "reset");
    }

    public void ShowFTUE(string localisationKey)
    {
        m_FTUEText.Text = Translate(localisationKey);
        m_FTUEAnimator.SetBool("Show", true);
    }

    public void HideFTUE() => m_FTUEAnimator.SetBool("Show", false);

    /// <summary>
    /// Only the display that m_FancyUI selects is told; the other keeps its state.
    /// </summary>
    private void SetLevelDisplayShown(bool shown)
    {
        if (m_FancyUI)
            m_FancyLevelDisplayAnimator.SetBool("level_number", shown);
        else
            m_LevelDisplayAnimator.SetBool("Show", shown);
    }

    private void ShowBoringLevelDisplay()
    {
        m_FancyLevelDisplayAnimator.SetBool("level_number", false);
        m_LevelDisplayAnimator.SceneObject.SetActive(true);
        m_LevelDisplayAnimator.SetBool("Show", true);
    }

    private void EnableLevelText(bool enabled)
    {
        m_LevelDisplayText.Enabled = enabled;
        // The plate belongs to the number, so it stays hidden in groups even while the text is
        // enabled.
        m_LevelDisplayPlate.SetActive(enabled && !Controller.PlaysInGroups);
    }

    private void PaintTitles(Colour paint)
    {
        m_PaintLines.Paint(paint);
        m_PaintSplats.Paint(paint);
    }

    private void GatherPips()
    {
        // Collects the pips into an array before the loop moves them, since reparenting would
        // shift the panel's child indices. The panel needs at least GroupSize children, each with
        // an Animator.
        m_Pips = [.. Enumerable.Range(0, GroupSize).Select(i => m_PipsPanel.Children[i].GetComponent<Animator>()!)];
        foreach (var pip in m_Pips)
        {
            pip.Transform.SetParent(m_BasePip.Parent, keepWorldPlacement: false);
            pip.Transform.LocalScale = Vector3.One;
        }
        m_PipsPanel.SizeDelta = new Vector2(600, 100);
        // Keeps the pips invisible until ShowGroup or the coin counter raises the alpha.
        m_LevelPipsCanvasGroup.Alpha = 0;
    }

    private void ShowGroup(int group)
    {
        m_LevelDisplayText.SceneObject.SetActive(false);
        m_FancyLevelDisplayAnimator.SceneObject.SetActive(false);
        m_LevelPipsCanvasGroup.Alpha = 1;
        ShowNumber(m_CurrentLevelText, group);
        ShowNumber(m_NextLevelText, group + 1);
        // At the first level of a group the pips are cleared with the completion animation; later
        // levels light one pip for each level already done.
        if (Controller.LevelIndex == 0)
            TurnPipsOff(animate: true);
        else
            LightPips(Controller.LevelIndex);
    }

    private void LightPips(int count)
    {
        // Pips below the count go on and the rest off: 2 lights the first two, 0 clears the row,
        // and a count beyond the row lights it all.
        for (var i = 0; i < m_Pips.Length; i++)
            m_Pips[i].SetBool("on", i < count);
    }
}
