/*
 * Works out the player's test cohort and turns it into feature flags on the level controller and
 * the ball. The publisher's cohort comes first: the name saved under possibleTestKey counts only
 * while that is Control. Both ApplyFeatures overloads read the cohort afresh at each StartGame,
 * the levels' before the level loads and the ball's between the two Init calls, so a changed
 * cohort takes hold at the next start.
 */
namespace Game;

// Which features a player gets.
public sealed partial class GameManager
{
    public const string possibleTestKey = "possibleTestKey";

    /// <summary>The publisher's cohorts.</summary>
    public enum MixPanelCohort
    {
        Control,
    }

    /// <summary>Variants of the game that can be tried on one device, through the debug menu.</summary>
    public enum PossibleTestCohort
    {
        /// <summary>
        /// Has to keep the value zero, because Named returns the default for text that it cannot
        /// match, such as a name never saved.
        /// </summary>
        Control,
        SkipAfter10s,
        EarlyHardLevels,
        VarDiffCurated,
        BlockTopSkin,
        PopoutPaintEffect,
        LevelDecorations,
        WallSoundsFromPool,
        WallSoundSplat,
        WallSoundSmack,
        BonusCoinLevels,
        BonusCoinLevelsNoChest,
        ExpandedLevelsList,
        WallPushLevelsButton,
        UaShapeLevels,
        SoundEffects,
        BetterFlowFasterTiles,
    }

    public static MixPanelCohort PlayerCohort => Named<MixPanelCohort>(Vessikit.GetPlayerCohort());

    public static PossibleTestCohort PossibleTestPlayerCohort
    {
        get =>
            PlayerCohort == MixPanelCohort.Control
                ? Named<PossibleTestCohort>(Preferences.GetString(possibleTestKey))
                : PossibleTestCohort.Control;
        // Saved by name, so members can be reordered, but renaming one sends devices that saved it
        // back to Control.
        set => Preferences.SetString(possibleTestKey, $"{value}");
    }

    /// <summary>Whether levels come in groups of five.</summary>
    public static bool BossOrBonusEnabled =>
        PossibleTestPlayerCohort is PossibleTestCohort.BonusCoinLevels or PossibleTestCohort.BonusCoinLevelsNoChest;

    /// <summary>The cohort of that name; the first, which is the control, for any other text.</summary>
    private static TCohort Named<TCohort>(string name)
        where TCohort : struct, Enum =>
        Enum.TryParse(name, out TCohort cohort) && Enum.IsDefined(cohort) ? cohort : default;

    private static void ApplyFeatures(LevelController levels)
    {
        levels.m_cleaningblocks = levels.m_betterflow = levels.m_ExpandedLevels1Point7 = false;
        levels.m_newLevelsPopup = levels.m_NewDifficulty = false;
        levels.m_FsTriggerChanges = levels.m_FsTriggerChangesAndSmoothTransition = false;
        levels.m_LargeAndHardCombo = levels.m_LevelMap = levels.m_Decorations = true;

        // A player has one cohort, so at most one flag below comes out true: UaShapeLevels sets
        // m_UaShapeLevels and clears the other six, including one left on by an earlier cohort.
        var cohort = PossibleTestPlayerCohort;
        levels.m_UaShapeLevels = cohort == PossibleTestCohort.UaShapeLevels;
        levels.m_EarlyHardLevels = cohort == PossibleTestCohort.EarlyHardLevels;
        levels.m_VariableCuratedLevels = cohort == PossibleTestCohort.VarDiffCurated;
        levels.m_BlockTopSkin = cohort == PossibleTestCohort.BlockTopSkin;
        levels.m_PopoutPaintEffect = cohort == PossibleTestCohort.PopoutPaintEffect;
        levels.m_ExpandedLevels = cohort == PossibleTestCohort.ExpandedLevelsList;
        levels.m_betterFlowFastTiles = cohort == PossibleTestCohort.BetterFlowFasterTiles;
    }

    private static void ApplyFeatures(PlayerController ball)
    {
        ball.m_FasterBall = ball.m_MuchFasterBall = ball.m_SnakeTrail = false;
        ball.m_cleaningBlocks = ball.m_betterFlow = false;

        // Each sound flag answers to its own cohort, so WallSoundSplat sets m_JustSplatSound and
        // leaves m_UseSound false.
        var cohort = PossibleTestPlayerCohort;
        ball.m_UseSound = cohort == PossibleTestCohort.SoundEffects;
        ball.m_JustSplatSound = cohort == PossibleTestCohort.WallSoundSplat;
        ball.m_JustSmackSound = cohort == PossibleTestCohort.WallSoundSmack;
    }
}
