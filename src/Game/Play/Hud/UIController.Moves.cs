/*
 * Keeps the counter of remaining moves and turns running out of them into a failed level.
 * ShowMovesDisplay restarts the texts and queues the counter's entrance, and UpdateMovesDisplay
 * takes each new count. A count of zero or less hides the counter and, on an unfinished level,
 * opens the popup, which fails the level too. What is visible rests in the bools of the two
 * animators.
 */
using System.Globalization;

namespace Game;

// The counter of the moves limit.
public sealed partial class UIController
{
    [Authored]
    public TextGraphic m_MovesText = null!,
        m_MovesNumberText = null!,
        m_OutOfMovesText = null!;

    [Authored]
    public Animator m_MovesDisplayAnimator = null!,
        m_OutOfMovesAnimator = null!;

    public void ShowMovesDisplay(Colour color, int moves)
    {
        HideLevelDisplay();
        m_OutOfMovesAnimator.SetBool("Out_Of_Moves", false);
        RestartIn(color, m_OutOfMovesText);
        RestartIn(color, m_MovesNumberText);
        UpdateMovesDisplay(moves);
        CallLater(nameof(HideLevelDisplayDelayed), 1, HideLevelDisplayDelayed);
        // Queued under its method's name, so HideMovesDisplay can still cancel the entrance during
        // this half second.
        CallLater(nameof(ShowMovesDisplayDelayed), 0.5f, ShowMovesDisplayDelayed);
    }

    /// <summary>Shows the moves left, and fails a level that is unfinished when they run out.</summary>
    public void UpdateMovesDisplay(int moves)
    {
        ShowNumber(m_MovesNumberText, moves);
        // Only 1 takes the singular; 0 takes the plural, as 2 does.
        m_MovesText.Text = Translate(moves == 1 ? "loc_game_move" : "loc_game_moves");
        if (moves > 0)
            return;

        HideMovesDisplay();
        // A level already marked complete on its last move only loses its counter.
        if (!LevelController.levelComplete)
            ShowOutOfMovesPopup("loc_game_out_of_moves");
    }

    public void ShowMovesDisplayDelayed() => m_MovesDisplayAnimator.SetBool("show", true);

    public void HideMovesDisplay()
    {
        // A queued entrance would otherwise set "show" to true again after this hide.
        CancelCall(nameof(ShowMovesDisplayDelayed));
        m_MovesDisplayAnimator.SetBool("show", false);
    }

    public void ShowOutOfMovesPopup(string localisationKey)
    {
        LevelController.instance.Player.SetReady(false);
        m_OutOfMovesText.Text = Translate(localisationKey);
        m_OutOfMovesAnimator.SetBool("Out_Of_Moves", true);
        LevelController.instance.FailLevel("OutOfMoves");
    }

    /// <summary>
    /// Swaps the popup for the counter; the count and the player's readiness stay as they are.
    /// </summary>
    public void HideOutOfMovesPopup()
    {
        m_OutOfMovesAnimator.SetBool("Out_Of_Moves", false);
        ShowMovesDisplayDelayed();
    }

    private static void ShowNumber(TextGraphic text, int number) =>
        text.Text = number.ToString(CultureInfo.InvariantCulture);

    private static void RestartIn(Colour colour, TextGraphic text)
    {
        text.OutlineColour = colour;
        text.FontMaterial.SetColour(TextLook.UnderlayColourName, colour);
        // Switching the object off and on makes whatever starts on enabling run again, even if it
        // was already active.
        text.SceneObject.SetActive(false);
        text.SceneObject.SetActive(true);
    }
}
