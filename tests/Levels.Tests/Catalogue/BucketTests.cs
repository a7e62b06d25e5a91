/*
 * Draws levels as the game does and looks each one up by name in the shipped catalogue to learn
 * what it holds. One test starts the first fifty levels in turn and checks their variety and their
 * rise in difficulty. The other collects the buckets from the controller's fields and draws a
 * thousand levels from each.
 */
using System.Reflection;
using Game;

namespace Levels.Tests;

/// <summary>What the shipped buckets serve when the game's own level choice draws from them.</summary>
public sealed class BucketTests : PlayTest
{
    /// <summary>
    /// Level names must be unique over the catalogue, or ToDictionary throws and the tests of this
    /// class fail.
    /// </summary>
    private static readonly Dictionary<string, LevelRecord> ByName = Shipped.Catalogue.Levels.ToDictionary(level =>
        level.Name
    );

    [Fact]
    public void The_first_fifty_levels_bring_every_kind_and_rise_with_easy_ones_between()
    {
        Play.With(controller => controller.m_LargeAndHardCombo = true);
        var levels = new List<LevelRecord>();
        for (; Play.Session.Level < 50; Play.Session.Level++)
        {
            var board = Play.Start().Board;
            levels.Add(ByName[board.Name]);
            Assert.Equal((board.Cols >= 10, levels[^1].BonusLevel), (board.m_LargeLevel, board.m_BonusLevel));
        }

        Assert.Equal(Shipped.Catalogue.Lists["tutorial"], levels[..10]);
        Assert.Contains(levels[10..], level => level.Width >= 10);
        Assert.Contains(levels[10..], level => Difficulty.Of(level) >= Difficulty.Hard);
        Assert.Contains(levels[10..], level => level.BlockTracks.Length > 0);
        Assert.Contains(levels[10..], level => level.Bonus);
        Assert.Contains(levels[10..], level => level.BonusLevel);
        Assert.Contains(levels, Shipped.Catalogue.Lists["shapes"].Contains);

        // Coin runs are drawn by chance, and are a rest whichever comes.
        var measures = levels.ConvertAll(level => level.BonusLevel ? 0 : Difficulty.Of(level));
        // The mean of each ten must not fall below the one before. Single levels may, which leaves
        // room for easy ones.
        var tens = measures.Chunk(10).Select(ten => ten.Average()).ToList();
        Assert.Equal(tens.Order(), tens);
        // The windows start at 0 to 47, the last covering indexes 47 to 49. Measures of 40, 12, 55
        // pass, but 40, 20, 55 have no rest in them.
        Assert.All(Enumerable.Range(0, 48), first => Assert.InRange(measures[first..(first + 3)].Min(), 0, 15));
        Assert.Distinct(levels.Where(level => !level.BonusLevel));
    }

    [Fact]
    public void All_fourteen_buckets_keep_serving_levels_and_leave_the_coin_runs_their_flag()
    {
        var controller = Play.Start().Controller;
        // A new public LevelBucket field is picked up by itself, and the expected count must then
        // change with it.
        var buckets = typeof(LevelController)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(LevelBucket))
            .Select(field => Assert.IsType<LevelBucket>(field.GetValue(controller)))
            .ToList();

        Assert.Equal(14, buckets.Count);
        foreach (var bucket in buckets)
        {
            foreach (var chances in bucket.m_Buckets.Select(stretch => stretch.ChancePerDifficulty!))
                Assert.Equal((bucket.m_Difficulties.Length, 100), (chances.Count, chances.Sum(chance => (int)chance)));

            var served = Enumerable.Range(0, 1000).Select(index => bucket.GetLevel(index, [])!).ToList();
            Assert.All(served, level => Assert.Equal(ByName[level.Name].BonusLevel, level.m_BonusLevel));
            // Only the second half counts, so a bucket that has plenty at first but then repeats a
            // few levels fails.
            Assert.True(served[500..].Distinct().Count() >= 50, "The bucket runs dry.");
            Assert.InRange(served[500..].Count(level => level.m_BonusLevel), 0, 125);
        }
    }
}
