namespace Game;

// From the pointer's travel, or a key, to a roll.
public sealed partial class PlayerController
{
    /// <summary>The pixels that the pointer must travel, and then some, to start a roll.</summary>
    [Authored]
    public float m_SwipeThreshold = 15;

    private Vector2 m_SwipeStart,
        m_CurrentMouse,
        m_SwipeDirection;
    private bool m_InputEnabled,
        m_Cinematic;

    /// <summary>Whether the player has control of the ball.</summary>
    public bool IsReady => m_InputEnabled && !m_Cinematic;

    public void SetReady(bool ready)
    {
        (m_InputEnabled, m_Cinematic) = (ready, !ready);
        m_SwipeStart = Touch.Position;
        if (m_SnakeTrail)
            EnableSnakeTrail();
    }

    /// <summary>The input step for a keyboard, on which C completes the level. Play uses the pointer alone.</summary>
    public void GetKeyboardInput()
    {
        if (Pressed(Key.Left, Key.A))
            StartMoving(Int2.Left);
        else if (Pressed(Key.Right, Key.D))
            StartMoving(Int2.Right);
        else if (Pressed(Key.Up, Key.W))
            StartMoving(Int2.Up);
        else if (Pressed(Key.Down, Key.S))
            StartMoving(Int2.Down);
        else if (Keys.WentDown(Key.C))
            m_CurrentLevel.Complete(m_Coords);

        static bool Pressed(Key arrow, Key letter) => Keys.WentDown(arrow) || Keys.WentDown(letter);
    }

    private void GetInput()
    {
        m_CurrentMouse = Touch.Position;
        if (Touch.WentDown)
        {
            m_SwipeStart = m_CurrentMouse;
            return;
        }
        if (!Touch.IsHeld && !Touch.WentUp)
            return;

        m_SwipeDirection = m_CurrentMouse - m_SwipeStart;
        if (m_SwipeDirection.Length() > m_SwipeThreshold)
            StartMoving(NearestStep(m_SwipeDirection));
        if (Touch.WentUp)
            m_SwipeStart = m_CurrentMouse;
    }

    private static Int2 NearestStep(Vector2 swipe)
    {
        if (MathF.Abs(swipe.X) > MathF.Abs(swipe.Y))
            return swipe.X < 0 ? Int2.Left : Int2.Right;
        return swipe.Y < 0 ? Int2.Down : Int2.Up;
    }
}
