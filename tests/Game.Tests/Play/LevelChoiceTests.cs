/*
 * Pins down which level, colour and wall pattern come up for a given index or session level. The
 * first tests ask a LevelBucket directly; the later ones put a bucket into the controller, set
 * Session.Level and let Play.Start choose. InOrder and List build buckets whose levels are named
 * after their list and place, so a name such as "hard 3" shows both choices at once.
 */
using static Game.LevelBucket;

namespace Game.Tests;

public sealed class LevelChoiceTests : PlayTest
{
    /// <summary>
    /// Intervals count from one, list places from zero: index 4 is the fifth level, hence "hard 4".
    /// Earlier large and push levels are taken out of the place: index 26 is place 6 in the bucket
    /// of level 20, less two large and one push, hence "plain 3". Index 14 loses one for the large
    /// interval of 10 and wraps from 13 to 3. The bucket of level 30 is listed after that of 55 and
    /// serves index 60: place 30 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(0, "plain 0")]
    [InlineData(4, "hard 4")]
    [InlineData(5, "plain 5")]
    [InlineData(14, "hard 3")]
    [InlineData(20, "plain 0")]
    [InlineData(22, "large 2")]
    [InlineData(23, "push 2")]
    [InlineData(26, "plain 3")]
    [InlineData(31, "hard 1")]
    [InlineData(60, "plain 0")]
    public void Index_picks_its_bucket_its_kind_of_level_and_its_place_in_that_list(int index, string name)
    {
        var bucket = InOrder(
            new()
            {
                HardLevelInterval = 5,
                numberOfLevelsUntilHardStart = 5,
                LargeLevelInterval = 10,
                numberOfLevelsUntilLargeStart = 100,
            },
            new()
            {
                Level = 20,
                LargeLevelInterval = 3,
                numberOfLevelsUntilLargeStart = 3,
                PushWallLevelInterval = 4,
                numberOfLevelsUntilPushWallStart = 4,
            },
            new() { Level = 55, HardLevelInterval = 1 },
            new()
            {
                Level = 30,
                HardLevelInterval = 2,
                numberOfLevelsUntilHardStart = 2,
            }
        );
        var level = bucket.GetLevel(index, [])!;
        Assert.Equal((name, name.StartsWith("large", StringComparison.Ordinal)), (level.Name, level.m_LargeLevel));
    }

    // Without a large interval there is no count of special levels to take out of the position, which would
    // otherwise fall to -1 before the first level of the hard list.
    [Theory]
    [InlineData(2, "hard 2")]
    [InlineData(5, "hard 5")]
    [InlineData(6, "plain 6")]
    public void Hard_levels_without_a_large_interval_keep_their_place_in_their_list(int index, string name)
    {
        var bucket = InOrder(new Bucket { HardLevelInterval = 3, numberOfLevelsUntilHardStart = 3 });
        // Without wrapping, a place outside the list is not folded back into it, so a wrong one
        // cannot pass as a right one.
        bucket.m_Difficulties[0].WrapAroundAtEndOfList = false;
        Assert.Equal(name, bucket.GetLevel(index, [])!.Name);
    }

    /// <summary>
    /// This rule tests the index itself, not the index plus one: 3 is large and 2 is plain at an
    /// interval of 3. A boss interval of 0 means no bosses, so index 4 stays a breather. The
    /// breather's number is left open, which is why the name is compared as a prefix.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "plain 2")]
    [InlineData(0, 3, "large 2")]
    [InlineData(0, 4, "breather")]
    [InlineData(1, 8, "boss 1")]
    [InlineData(1, 24, "hard 0")]
    [InlineData(1, 11, "plain 7")]
    public void Earlier_rule_has_breathers_and_bosses(int bossInterval, int index, string name)
    {
        var bucket = InOrder(
            new Bucket
            {
                BossLevelInterval = bossInterval,
                BreatherInterval = 4,
                LargeLevelInterval = 3,
            }
        );
        var level = bucket.GetLevelOld(index, [])!;
        Assert.StartsWith(name, level.Name);
        Assert.Equal(name == "boss 1", level.m_BonusLevel);
    }

    [Fact]
    public void Chances_are_whole_percents_and_the_rest_falls_to_the_first_difficulty()
    {
        var bucket = new LevelBucket
        {
            m_Difficulties = [.. "abc".Select(name => new Difficulty { LevelList = List($"{name}", 1) })],
            m_Buckets = [new() { ChancePerDifficulty = [0, 0.9f, 50] }],
        };
        // 0.9 is cut to 0 percent, so "b" never comes up; "c" takes 50 and the remaining 50 fall
        // to "a". Of 1000 picks about 500 are expected, with a standard deviation near 16, so the
        // range allows almost four of them either way.
        var picks = Enumerable.Range(0, 1000).CountBy(_ => bucket.GetLevel(0, [])!.Name).ToDictionary();
        Assert.DoesNotContain("b 0", picks.Keys);
        Assert.InRange(picks["a 0"], 440, 560);
    }

    [Fact]
    public void Recent_levels_and_colours_are_not_repeated()
    {
        Play.With(controller => (controller.m_NormalBucket = InOrder(new Bucket())).m_Difficulties[0].Random = true);
        var played = Enumerable.Range(0, 30).Select(_ => (Play.Start().Board.Name, Play.Board.PaintColor)).ToArray();

        // The windows of five overlap, so each level is compared with the four before it.
        for (var i = 0; i + 5 <= played.Length; i++)
        {
            Assert.Distinct(played[i..(i + 5)].Select(level => level.Name));
            Assert.Distinct(played[i..(i + 5)].Select(level => level.PaintColor));
        }
    }

    [Fact]
    public void Past_the_end_of_a_list_comes_a_default_level_and_without_those_the_last_one_again()
    {
        Play.With(controller =>
        {
            (controller.m_NormalBucket = InOrder(new Bucket())).m_Difficulties[0].WrapAroundAtEndOfList = false;
            controller.m_DefaultLevels = null;
        });
        // The list ends at place 9, so 10 is the first place past it. The order of the steps
        // matters: at first there is neither a default nor an earlier level to fall back on, and
        // the start with "default" supplies the one that is repeated below.
        Play.Session.Level = 10;
        Assert.Throws<InvalidOperationException>(() => Play.Start());

        Play.Controller.m_DefaultLevels = List("default", 1);
        Assert.Equal("default 0", Play.Start().Board.Name);

        Play.Controller.m_DefaultLevels = null;
        Assert.Equal("default 0", Play.Start().Board.Name);
    }

    [Fact]
    public void Levels_are_mirrored_only_once_the_fixed_lists_are_played_through()
    {
        Play.With(controller =>
            (controller.m_NormalBucket, controller.m_OriginalLevels, controller.m_NewLevels) = (
                InOrder(new Bucket()),
                List("old", 3),
                List("new", 2)
            )
        );

        // Three old and two new levels fill 0 to 4, so 5 is the first from the bucket. Its start
        // lies in a corner of a two by two board, and mirroring columns, rows or both can put it
        // in four cells; thirty starts give each a chance to turn up.
        Assert.Equal(1, StartCellsAt(4));
        Assert.Equal(4, StartCellsAt(5));

        int StartCellsAt(int level)
        {
            Play.Session.Level = level;
            return Enumerable.Range(0, 30).Select(_ => Play.Start().Board.StartPos).Distinct().Count();
        }
    }

    [Fact]
    public void Group_of_five_counts_as_one_level_and_keeps_one_colour()
    {
        (Play.Session.BossOrBonusEnabled, Play.Session.Level) = (true, 1);
        var colour = Play.With(controller => controller.m_NormalBucket = InOrder(new Bucket()))
            .Start()
            .Board.PaintColor;
        for (var place = 1; place < 5; place++)
        {
            Play.Controller.IncrementLevel();
            Assert.Equal(
                ($"plain {5 + place}", colour, 1),
                (Play.Start().Board.Name, Play.Board.PaintColor, Play.Session.Level)
            );
        }

        Play.Controller.ResetCurrentLevelProgress();
        Assert.Equal("plain 5", Play.Start().Board.Name);
        // Five steps from the start of the group reach session level 2, whose first place is 2 * 5
        // = 10 and wraps to 0 in a list of ten.
        for (var place = 0; place < 5; place++)
            Play.Controller.IncrementLevel();
        Assert.Equal(("plain 0", 2), (Play.Start().Board.Name, Play.Session.Level));
    }

    [Fact]
    public void Walls_wear_the_next_pattern_on_every_fifteenth_level()
    {
        Play.With(controller => controller.m_BlockTopSkin = true);
        var worn = Array.ConvertAll(
            [0, 1, 15, 30, 45],
            level =>
            {
                Play.Session.Level = level;
                return Array.IndexOf(Play.Start().Controller.m_BlockTopTextures, LevelController.WallMaterial.Texture);
            }
        );
        // -1 means that the wall texture is none of the patterns. Level 45 is the third change and
        // returns to pattern 0, as in a cycle of three.
        Assert.Equal([0, -1, 1, 2, 0], worn);
    }

    /// <summary>
    /// Builds a bucket with one difficulty and nothing random, so the kind of level depends on the
    /// intervals alone. Its lists hold ten levels each and wrap, which the expected places rely on.
    /// </summary>
    private static LevelBucket InOrder(params Bucket[] buckets) =>
        new()
        {
            m_Buckets = buckets,
            m_BreatherList = List("breather"),
            m_Difficulties =
            [
                new()
                {
                    LevelList = List("plain"),
                    HardLevelList = List("hard"),
                    LargeLevelList = List("large"),
                    PushWallLevelList = List("push"),
                    BossLevelList = List("boss"),
                    WrapAroundAtEndOfList = true,
                },
            ],
        };

    private static LevelList List(string name, int count = 10) =>
        new(() =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => LevelBlueprints.From(new() { Name = $"{name} {i}", Rows = ["..", "S."] })),
            ]
        );
}
