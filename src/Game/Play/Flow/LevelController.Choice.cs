namespace Game;

// Which level comes next, and in which colours.
public sealed partial class LevelController
{
    /// <summary>The levels in a group, where levels come in groups.</summary>
    public const int NUM_SUB_LEVELS = 5;

    private const int LongestLevelHistory = 5;

    /// <summary>The first of these that is on names the bucket; see <see cref="ActiveBucket"/>.</summary>
    [Authored]
    public bool m_UseTestBucket,
        m_UaShapeLevels,
        m_LargeLevels,
        m_UltraHard,
        m_BossOrBonus,
        usingPushWallLevels,
        m_wallPushLevelsAfterTwenty,
        m_EarlyHardLevels,
        m_VariableCuratedLevels,
        m_UseMovingWalls,
        m_ExpandedLevels,
        m_ExpandedLevels1Point7,
        m_NewDifficulty,
        m_LargeAndHardCombo;

    [Authored]
    public LevelBucket? m_NormalBucket,
        m_LargeLevelsBucket,
        m_LargeHardLevelsBucket,
        m_BossLevelsBucket,
        m_LargeAndHardComboBucket,
        m_MovingWallsBucket,
        m_EarlyHardLevelsBucket,
        m_VariableCuratedLevelsBucket,
        m_ExpandedLevelsBucket,
        m_ExpandedLevelsBucket1Point7,
        m_MovingWallsOnlyBucket,
        m_UaShapeLevelsBucket,
        m_newDifficultyBucket,
        m_DebugTestBucket;

    [Authored]
    public LevelList? m_DefaultLevels,
        m_OriginalLevels,
        m_NewLevels,
        m_BreatherLevels;

    /// <summary>How many recent levels and colours are avoided.</summary>
    [Authored]
    public int m_LevelQueueSize = 5,
        m_ColorQueueSize = 5;

    /// <summary>Levels are mirrored at random. It switches itself on once the fixed lists have been played through.</summary>
    [Authored]
    public bool m_RandomOrder = true;

    /// <summary>The original list alone counts as the fixed lists.</summary>
    [Authored]
    public bool m_OriginalList;

    /// <summary>The palette entry for every level; -1 lets each draw its own.</summary>
    [Authored]
    public int overrideNextColor = -1;

    /// <summary>Every so many levels the walls wear the next of these textures.</summary>
    [Authored]
    public bool m_BlockTopSkin;

    [Authored]
    public Texture[] m_BlockTopTextures = [];

    [Authored]
    public int m_BlockTopTextureFreq = 15;

    private readonly Queue<Level> m_PreviousLevels = [];
    private readonly Queue<int> m_PreviousColors = [];
    private List<Level?>? m_CachedLevels;
    private int m_LevelIndex,
        m_CurrentPip,
        m_ColorIndex,
        m_WallSkinIndex;

    public Level[] OriginalLevels => m_OriginalLevels?.m_Levels ?? [];
    public Level[] NewLevels => m_NewLevels?.m_Levels ?? [];
    public Level[] BreatherLevels => m_BreatherLevels?.m_Levels ?? [];

    /// <summary>The place of the level within its group of five.</summary>
    public int LevelIndex => m_LevelIndex % NUM_SUB_LEVELS;

    /// <summary>Whether completing this level moves the level counter on; in a group only the last does.</summary>
    public bool CompletesCounterStep => !PlaysInGroups || LevelIndex == NUM_SUB_LEVELS - 1;

    internal bool PlaysInGroups => m_GameManager is { BossOrBonusEnabled: true };

    private LevelBucket? ActiveBucket =>
        m_UseTestBucket ? m_DebugTestBucket
        : m_UaShapeLevels ? m_UaShapeLevelsBucket
        : m_LargeLevels ? m_LargeLevelsBucket
        : m_UltraHard ? m_LargeHardLevelsBucket
        : m_BossOrBonus ? m_BossLevelsBucket
        : usingPushWallLevels ? m_MovingWallsOnlyBucket
        : m_wallPushLevelsAfterTwenty ? m_MovingWallsBucket
        : m_EarlyHardLevels ? m_EarlyHardLevelsBucket
        : m_VariableCuratedLevels ? m_VariableCuratedLevelsBucket
        : m_UseMovingWalls ? m_MovingWallsBucket
        : m_ExpandedLevels ? m_ExpandedLevelsBucket
        : m_ExpandedLevels1Point7 ? m_ExpandedLevelsBucket1Point7
        : m_NewDifficulty ? m_newDifficultyBucket
        : m_LargeAndHardCombo ? m_LargeAndHardComboBucket
        : m_NormalBucket;

    public static void ToggleChallengingLevels(bool on) => instance.usingPushWallLevels = on;

    /// <summary>A level for when the buckets have run out.</summary>
    public static Level? GetDefaultLevel()
    {
        var level = instance.m_DefaultLevels?.m_Levels.Random();
        if (level is null)
            Log.Error(
                "*** Couldn't select a level conventionally, and also couldn't select from LevelController's default list ***"
            );
        return level;
    }

    public Level? SelectNewLevel() => ActiveBucket?.GetLevel(m_LevelIndex, m_PreviousLevels);

    /// <summary>Moves on by a level; in groups, the saved counter follows only when a group is done.</summary>
    public void IncrementLevel()
    {
        if (m_GameManager is null || (PlaysInGroups && ++m_LevelIndex % NUM_SUB_LEVELS != 0))
            return;

        m_GameManager.Level++;
        if (!PlaysInGroups)
            return;

        RefreshLevelsList(m_GameManager.Level);
        ChooseColour();
    }

    /// <summary>Goes back to the first level of the group.</summary>
    public void ResetCurrentLevelProgress()
    {
        m_LevelIndex = LevelCounter * NUM_SUB_LEVELS;
        if (m_CurrentLevel.IsAlive() && !IsCrossing)
            m_PlayerController
                .OrNull()
                ?.SetPosition(m_CurrentLevel, m_CurrentLevel.StartPos, paint: false, showPFX: false);
        Hud.TurnPipsOff(animate: false);
    }

    private void InitiateQueues(int levelIndex)
    {
        if (PlaysInGroups && m_CachedLevels is null)
            RefreshLevelsList(levelIndex);
    }

    private void RefreshLevelsList(int group)
    {
        m_CachedLevels = [];
        for (m_LevelIndex = group * NUM_SUB_LEVELS; m_CachedLevels.Count < NUM_SUB_LEVELS; m_LevelIndex++)
            m_CachedLevels.Add(SelectNewLevel());
        m_LevelIndex = group * NUM_SUB_LEVELS;
    }

    private void ChooseColour()
    {
        m_ColorIndex = Draws.Avoiding(m_PreviousColors, () => Rng.Range(0, m_Colors.Length));
        m_PreviousColors.Enqueue(m_ColorIndex);

        m_WallMaterial.Texture = null;
        if (
            m_BlockTopSkin
            && m_BlockTopTextures.Length > 0
            && m_BlockTopTextureFreq > 0
            && m_LevelIndex % m_BlockTopTextureFreq == 0
        )
        {
            m_WallMaterial.Texture = m_BlockTopTextures[m_WallSkinIndex];
            m_WallSkinIndex = (m_WallSkinIndex + 1) % m_BlockTopTextures.Length;
        }
    }
}
