/*
 * Carries the ball from a finished level into the next without a cut. StartTransition sets the new
 * level down ahead and starts a routine that opens the way, waits for a touch, moves ball and
 * camera across, and calls Settle to bring the new level to the origin. IsCrossing stays true
 * until Settle, and SetReady meanwhile only notes its request in isReadyAfterCrossing. A bridge
 * that is not null marks a transition that FinishTransition has yet to clear away.
 */
using System.Collections;

namespace Game;

// The walls open, the ball crosses a bridge into the next level, and the way closes behind it.
public sealed partial class LevelController
{
    /// <summary>
    /// The speeds are progress per second, so opening takes about 0.5 s, crossing 1.33 s and
    /// closing 10 s.
    /// </summary>
    private const float NextLevelDistance = 32,
        OpeningSpeed = 2,
        CrossingSpeed = 0.75f,
        ClosingSpeed = 0.1f;
    private const int MostTransitionHints = 5;

    private LevelBridge? bridge;
    private Routine? transition;
    private bool isReadyAfterCrossing;
    private int m_ShowFTUETransition;

    /// <summary>Whether a transition has yet to bring the ball into the current level, and holds its input.</summary>
    public bool IsCrossing { get; private set; }

    private void StartTransition(Level previous)
    {
        var ball = m_PlayerController;
        ball.AbandonMove();
        ball.EndRoutines();
        ball.SetReady(false);
        (IsCrossing, isReadyAfterCrossing) = (true, false);

        var exit = ball.Transform.Position;
        Log.Error(exit);
        var start = m_CurrentLevel.PositionOf(m_CurrentLevel.StartPos, 0);
        // Lines the start cell up with the exit: an exit at X 3 and a start at X -1 put the level
        // at X 4, where its start lies at 3.
        m_CurrentLevel.Transform.Position = new(exit.X - start.X, 0, NextLevelDistance);
        bridge = new LevelBridge(previous, exit, m_CurrentLevel);
        transition = StartRoutine(AnimateWallsInPreviousLevel(bridge, previous));
    }

    private IEnumerator AnimateWallsInPreviousLevel(LevelBridge way, Level previous)
    {
        yield return Tween.Run(OpeningSpeed, way.Open);
        if (m_ShowFTUETransition < MostTransitionHints)
        {
            m_ShowFTUETransition++;
            Hud.ShowFTUE("loc_game_swipe_up");
        }
        yield return Wait.Until(() => Touch.WentDown);

        Hud.HideFTUE();
        var (next, ball, pivot) = (m_CurrentLevel, m_PlayerController, CameraController.PivotTF);
        var (ballStart, pivotStart) = (ball.Transform.Position, pivot.Position);
        CameraController.Focus(next, CrossingSpeed);
        yield return Tween.Run(
            CrossingSpeed,
            t =>
            {
                ball.Transform.Position = Vector3.Lerp(ballStart, way.Entry + Vector3.Up, t);
                pivot.Position = Vector3.Lerp(pivotStart, next.Transform.Position, t);
                ball.ChangeColor(Colour.Lerp(previous.PaintColor, next.PaintColor, t));
                CameraController.ColorWater(Colour.Lerp(previous.WaterColor, next.WaterColor, t));
            }
        );

        // Settling before the way closes lets play begin during the long closing tween.
        Settle(way);
        yield return Tween.Run(ClosingSpeed, way.Close, FinishTransition);
    }

    private void Settle(LevelBridge way)
    {
        // Cleared first, because SetReady below would otherwise only note the request again.
        IsCrossing = false;
        Hud.SetLevel(m_LevelIndex + 1);
        // Reads the level's offset before the next line zeroes it, so that bridge and level move
        // by the same amount.
        way.Shift(-m_CurrentLevel.Transform.Position);
        m_CurrentLevel.Transform.Position = CameraController.PivotTF.Position = Vector3.Zero;
        EnterLevel(currentColors.PaintColor, breakableWalls: false);
        RemovePreviousLevel();
        FitGroundToBoard();
        if (isReadyAfterCrossing)
            SetReady();
    }

    /// <summary>Jumps to the end of a transition, if one is running.</summary>
    private void FinishTransition()
    {
        if (bridge is null)
            return;

        transition?.Stop();
        if (IsCrossing)
        {
            Hud.HideFTUE();
            // Dropping the request keeps Settle from handing over the ball when the crossing is
            // cut short.
            isReadyAfterCrossing = false;
            Settle(bridge);
        }
        bridge.Remove();
        (bridge, transition) = (null, null);
    }
}
