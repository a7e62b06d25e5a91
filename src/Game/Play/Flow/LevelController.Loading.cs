namespace Game;

// Putting a level in play, and taking the one before it away.
public sealed partial class LevelController
{
    private Level? m_PreviousLevel;
    private bool m_WhiteBackground;

    /// <summary>The blueprint that the level in play was cloned from.</summary>
    public Level? levelResource { get; private set; }

    /// <summary>Replaces the level in play, and ends whatever the old one still had under way.</summary>
    /// <param name="levelIndex">The level counter, or -1 for none.</param>
    /// <param name="whiteBG">Whether wall fills the view around the board.</param>
    /// <param name="breakableWalls">Whether hits damage the outer wall.</param>
    /// <param name="reloadLevel">A blueprint to play as it is, in place of the buckets' choice.</param>
    /// <exception cref="InvalidOperationException">No level can be chosen, and none has been played.</exception>
    public void LoadLevel(int levelIndex, bool whiteBG = false, bool breakableWalls = false, Level? reloadLevel = null)
    {
        FinishTransition();
        // The boards before this one lie in the collector's younger generations, which it rarely collects on its own
        // while play allocates little: they would pile up there, board after board. Loading is a pause already, and a
        // collection of what is young costs a few milliseconds of it.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        InitiateQueues(levelIndex);
        MakeRoom(m_PreviousLevels, m_LevelQueueSize);
        MakeRoom(m_PreviousColors, m_ColorQueueSize);
        var blueprint = reloadLevel ?? ChooseLevel(Math.Max(levelIndex, 0)) ?? LevelToReplay();
        blueprint.RequireWholeGrid();

        CancelLevelEnd();
        Hud.ResetStars();
        m_WhiteBackground = whiteBG;
        m_PreviousLevel = m_CurrentLevel.OrNull();
        m_RandomOrder |= IsPastFixedLists(levelIndex);
        if (reloadLevel is null && !PlaysInGroups)
            ChooseColour();
        if (overrideNextColor >= 0)
            m_ColorIndex = overrideNextColor;
        m_BonusCoinLevels = blueprint.m_BonusLevel;
        m_PreviousLevels.Enqueue(levelResource = blueprint);

        var mayFlip = reloadLevel is null && m_RandomOrder;
        BuildBoard(blueprint.Clone(), hFlip: mayFlip && Rng.Value < 0.5f, vFlip: mayFlip && Rng.Value < 0.5f);
        LeavePreviousLevel(breakableWalls);
        if (m_Decorations || forcingDecoration)
            CreateDecorations();
        else
            m_WallMaterial.Colour = Colour.White;
    }

    private static void MakeRoom<T>(Queue<T> history, int size)
    {
        if (history.Count >= size)
            history.TryDequeue(out _);
    }

    private Level? ChooseLevel(int levelIndex)
    {
        if (PlaysInGroups)
            return m_CachedLevels![m_CurrentPip = LevelIndex];

        m_LevelIndex = levelIndex;
        return SelectNewLevel();
    }

    private Level LevelToReplay()
    {
        var problem = $"No level could be chosen for index {m_LevelIndex}";
        if (levelResource is null)
            throw new InvalidOperationException($"{problem}, and there is none to replay.");

        Log.Error($"{problem}, so {levelResource.Name} is replayed.");
        return levelResource;
    }

    private bool IsPastFixedLists(int levelIndex) =>
        levelIndex >= OriginalLevels.Length
        && (m_OriginalList || levelIndex - OriginalLevels.Length >= NewLevels.Length);

    private void BuildBoard(Level level, bool hFlip, bool vFlip)
    {
        m_CurrentLevel = level;
        level.Init(
            this,
            currentColors.PaintColor,
            currentColors.WaterColor,
            hFlip,
            vFlip,
            m_WhiteBackground,
            m_cleaningblocks,
            m_betterflow,
            m_LevelMap,
            m_betterFlowFastTiles
        );
    }

    private void LeavePreviousLevel(bool breakableWalls)
    {
        if (m_PreviousLevel is not null)
        {
            FindBall();
            if (m_Transitions)
            {
                StartTransition(m_PreviousLevel);
                return;
            }
            RemovePreviousLevel();
            EnterLevel(m_CurrentLevel.PaintColor, breakableWalls);
        }
        Hud.SetLevel(m_LevelIndex + 1);
    }

    private void RemovePreviousLevel()
    {
        // Destruction waits for the frame's end, and the old board must not be drawn through the new one.
        m_PreviousLevel?.SceneObject.SetActive(false);
        m_PreviousLevel?.SceneObject.Destroy();
        m_PreviousLevel = null;
    }
}
