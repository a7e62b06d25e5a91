namespace Game;

// The authored records of the difficulties and the buckets.
public sealed partial class LevelBucket
{
    /// <summary>The lists of levels of one difficulty; a special list that is absent falls back on the plain one.</summary>
    public sealed class Difficulty
    {
        public string Name = "";
        public LevelList LevelList = null!;
        public LevelList? BossLevelList,
            LargeLevelList,
            HardLevelList,
            PushWallLevelList;

        /// <summary>Levels are picked at random rather than in order.</summary>
        public bool Random;
        public bool WrapAroundAtEndOfList;
    }

    /// <summary>The rules for one stretch of the game. An interval of 0 switches its kind of level off.</summary>
    public sealed class Bucket
    {
        /// <summary>The first level index that the bucket covers.</summary>
        public int Level;

        /// <summary>The chance of each difficulty, in whole percent.</summary>
        public List<float>? ChancePerDifficulty;
        public int BreatherInterval,
            numberOfLevelsUntilBreathersStart;
        public int LargeLevelInterval,
            numberOfLevelsUntilLargeStart;
        public int HardLevelInterval,
            numberOfLevelsUntilHardStart;
        public int BossLevelInterval,
            numberOfLevelsUntilBossStart;
        public int PushWallLevelInterval,
            numberOfLevelsUntilPushWallStart;
    }
}
