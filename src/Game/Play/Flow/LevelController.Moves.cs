namespace Game;

// The count of moves, and the limit on them where levels have one.
public sealed partial class LevelController
{
    private const int MovesWhenNotSet = 50;

    /// <summary>Each level must be finished within its number of moves.</summary>
    [Authored]
    public bool m_LimitedMoves;

    private int m_MovesLeft;

    /// <summary>The moves started in this level.</summary>
    public static int MoveCount { get; set; }

    public static int MovesLeft
    {
        get => instance.m_MovesLeft;
        set
        {
            instance.m_MovesLeft = Math.Max(value, 0);
            if (instance.m_LimitedMoves)
                Hud.UpdateMovesDisplay(MovesLeft);
        }
    }

    /// <summary>Lets a player who ran out of moves go on with the level's bonus moves.</summary>
    public static void AddMovesAndResume()
    {
        if (!CurrentLevel.IsAlive())
            return;

        instance.hasEnded &= levelComplete;
        MovesLeft += CurrentLevel.BonusMoves;
        Hud.HideOutOfMovesPopup();
        instance.Player.SetReady(true);
    }

    private void ResetMoves()
    {
        if (!m_LimitedMoves)
        {
            MoveCount = 0;
            return;
        }
        m_MovesLeft = m_CurrentLevel.MinMoves == Level.MovesNotSet ? MovesWhenNotSet : m_CurrentLevel.MinMoves;
        Hud.ShowMovesDisplay(m_CurrentLevel.PaintColor, m_MovesLeft);
    }
}
