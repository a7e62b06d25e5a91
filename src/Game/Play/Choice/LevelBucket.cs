/*
 * Picks the level blueprint for a level index from authored lists. GetLevel turns the index into a
 * position within its bucket, decides whether a hard, large or push-wall level is due, and leaves
 * the pick to GetLevelFromBucket, which draws a difficulty by chance and reads one of its lists.
 * GetLevelOld ends in the same method after other counting rules. The result is the list's own
 * blueprint, whose marks are overwritten on the way. Both m_Buckets and m_Difficulties need an
 * entry, since the first of each is the fallback.
 */
namespace Game;

/// <summary>Decides which level is played at each index, by stretches of the game with their own mix of difficulties.</summary>
public sealed partial class LevelBucket : Asset
{
    [Authored]
    public Difficulty[] m_Difficulties = [];

    /// <summary>Of the buckets that have begun at an index, the last in this order holds.</summary>
    [Authored]
    public Bucket[] m_Buckets = [];

    [Authored]
    public LevelList? m_BreatherList;

    [Authored]
    public int TestIndex;

    /// <summary>The level for an index, avoiding those in the history where the pick is random.</summary>
    public Level? GetLevel(int index, Queue<Level> history)
    {
        var begun = Array.FindLast(m_Buckets, candidate => candidate.Level <= index);
        var bucket = begun ?? m_Buckets[0];
        var position = index - (begun?.Level ?? 0);
        // Plain levels only are given here, both for a bucket with a boss interval above 0 and for
        // an index that no bucket has reached, which borrows the first bucket's chances.
        if (begun is not { BossLevelInterval: <= 0 })
            return GetLevelFromBucket(bucket, false, false, false, false, false, history, position);

        var hard = IsDue(bucket.HardLevelInterval, bucket.numberOfLevelsUntilHardStart);
        var large = !hard && IsDue(bucket.LargeLevelInterval, bucket.numberOfLevelsUntilLargeStart);
        var pushWall = !hard && !large && IsDue(bucket.PushWallLevelInterval, bucket.numberOfLevelsUntilPushWallStart);

        // The special levels so far took no place in the plain list, so they are counted out of the position in it.
        var adjusted = position;
        if ((hard || large || pushWall) && bucket.LargeLevelInterval > 0)
            adjusted -= (position + 1) / (bucket.LargeLevelInterval + 1);
        if (hard || pushWall)
            Log.Error(hard ? $"hard level{hard}" : $"pushwall level{pushWall}");
        else if (large)
            Log.Error($"large level {large}, {position}, {adjusted}");
        // Both calls see adjusted as it was before this subtraction. With a large interval and
        // start of 5 and no push walls, position 12 gives 12 / 5 = 2, so the plain list is read at
        // 10.
        adjusted -=
            Passed(bucket.LargeLevelInterval, bucket.numberOfLevelsUntilLargeStart)
            + Passed(bucket.PushWallLevelInterval, bucket.numberOfLevelsUntilPushWallStart);
        return GetLevelFromBucket(bucket, breather: false, large, hard, bossLevel: false, pushWall, history, adjusted);

        // Positions count from 0 but starts from 1: a start of 10 and an interval of 5 make
        // positions 9, 14 and 19 due.
        bool IsDue(int interval, int start) =>
            interval > 0 && position + 1 >= start && (position + 1 - start) % interval == 0;
        int Passed(int interval, int start) => interval > 0 && adjusted >= start ? adjusted / interval : 0;
    }

    /// <summary>Draws a difficulty and picks a level of the asked kind from it, marking the blueprint as that kind.</summary>
    public Level? GetLevelFromBucket(
        Bucket bucket,
        bool breather,
        bool largeLevel,
        bool hardLevel,
        bool bossLevel,
        bool pushWallLevel,
        Queue<Level> history,
        int adjustedIndex
    )
    {
        var difficulty = DrawDifficulty(bucket);
        if (breather)
        {
            var rest = DrawLevel(m_BreatherList!.m_Levels, history);
            rest.m_BonusLevel = false;
            return rest;
        }

        var special =
            (largeLevel ? difficulty.LargeLevelList : null)
            ?? (hardLevel ? difficulty.HardLevelList : null)
            ?? (bossLevel ? difficulty.BossLevelList : null)
            ?? (pushWallLevel ? difficulty.PushWallLevelList : null);
        var levels = (special ?? difficulty.LevelList).m_Levels;
        var wraps = hardLevel || largeLevel || pushWallLevel || difficulty.WrapAroundAtEndOfList;
        // An ordered list that has run out gives the default level unless it wraps, and hard,
        // large and push-wall picks wrap whatever the difficulty says.
        if (levels.Length == 0 || (!difficulty.Random && adjustedIndex >= levels.Length && !wraps))
            return LevelController.GetDefaultLevel();

        // Max keeps a negative index off the array, and the remainder wraps: index 12 in a list of
        // 10 reads entry 2.
        var level = difficulty.Random ? DrawLevel(levels, history) : levels[Math.Max(adjustedIndex, 0) % levels.Length];
        (level.m_BonusLevel, level.m_LargeLevel) = (bossLevel, largeLevel);
        return level;
    }

    /// <summary>An earlier rule for the same choice, with breathers and with a boss in every group of five.</summary>
    public Level? GetLevelOld(int index, Queue<Level> history)
    {
        var (chosen, position) = (m_Buckets[0], index);
        bool breather = false,
            large = false,
            hard = false,
            boss = false,
            pushWall = false;
        foreach (var bucket in m_Buckets.Where(bucket => bucket.Level <= index))
        {
            (chosen, position) = (bucket, index - bucket.Level);
            breather = large = hard = false;
            if (bucket.BossLevelInterval > 0)
            {
                var (group, place) = Math.DivRem(position, LevelController.NUM_SUB_LEVELS);
                hard = position % 25 == 24;
                large = place == 4 && !hard;
                boss |= place == 3;
                // With groups of five, places 0 to 2 are plain, so each full group takes two
                // special levels out of the count: position 12 is group 2, place 2, and becomes 12
                // - 4 = 8. Position 13 is the boss of group 2 and reads index 2.
                position =
                    hard ? position / 25
                    : place >= 3 ? group
                    : position - 2 * group;
                continue;
            }

            if (position > 0 && bucket.BreatherInterval > 0)
            {
                breather = ComesAfter(bucket.BreatherInterval);
                // Breathers are taken out before large levels are counted. With intervals of 3 and
                // 5, position 6 drops to 5, where a large level is due because (5 + 1) % 6 is 0.
                position -= (position + 1) / (bucket.BreatherInterval + 1);
            }
            if (position > 0 && bucket.LargeLevelInterval > 0)
            {
                hard = ComesAfter(bucket.HardLevelInterval);
                large = !hard && ComesAfter(bucket.LargeLevelInterval);
                pushWall |= !hard && !large && ComesAfter(bucket.PushWallLevelInterval);
                position -= (position + 1) / (bucket.LargeLevelInterval + 1);
            }
        }
        return GetLevelFromBucket(chosen, breather, large, hard, boss, pushWall, history, position);

        bool ComesAfter(int interval) => interval > 0 && (position + 1) % (interval + 1) == 0;
    }

    public void TestGetLevel() => Log.Error(GetLevel(TestIndex, []));

    /// <summary>Gives every bucket one chance for each difficulty.</summary>
    public void SetupChancesArrays()
    {
        foreach (var bucket in m_Buckets)
        {
            // A list with too many chances is dropped rather than cut short, and becomes all
            // zeros; DrawDifficulty then falls through to the first difficulty.
            if (bucket.ChancePerDifficulty is not { } chances || chances.Count > m_Difficulties.Length)
                chances = bucket.ChancePerDifficulty = [];
            chances.AddRange(new float[m_Difficulties.Length - chances.Count]);
        }
    }

    private static Level DrawLevel(Level[] levels, Queue<Level> history) =>
        Draws.Avoiding(history, () => levels.Random(Rng.Source));

    /// <summary>
    /// Adds up the chances until the sum passes a draw on a scale of 100: with 20, 30 and 50, a
    /// draw of 35 picks the second. Fractions are cut off, so 33.3 counts as 33, and what the sum
    /// leaves short of 100 goes to the first difficulty.
    /// </summary>
    private Difficulty DrawDifficulty(Bucket bucket)
    {
        var (draw, sum) = (Rng.Value * 100, 0);
        foreach (var (chance, difficulty) in (bucket.ChancePerDifficulty ?? []).Zip(m_Difficulties))
            if ((sum += (int)chance) > draw)
                return difficulty;
        return m_Difficulties[0];
    }
}
