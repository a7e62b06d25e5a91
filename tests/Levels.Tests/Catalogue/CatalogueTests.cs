/*
 * Holds the shipped catalogue to its promises as a whole: no faults, enough levels of each kind,
 * and graded lists that get harder within the limits of their recipes. It reads the records and
 * builds move graphs from them, without starting the game.
 */
namespace Levels.Tests;

public sealed class CatalogueTests
{
    private static readonly LevelCatalogue Catalogue = Shipped.Catalogue;

    [Fact]
    public void Every_level_is_fair_solved_and_distinct() => Assert.Empty(Catalogue.FindFaults());

    [Fact]
    public void There_is_plenty_of_every_kind()
    {
        var levels = Catalogue.Levels.ToList();

        AtLeast(600, "levels", levels.Count);
        AtLeast(60, "large levels", levels.Count(level => level.Width >= 10));
        // Wide levels are left out here, so a hard one cannot count towards both this minimum and
        // the one for large levels.
        AtLeast(60, "hard levels", levels.Count(level => level.Width < 10 && Difficulty.Of(level) >= Difficulty.Hard));
        AtLeast(40, "push-block levels", levels.Count(level => level.BlockTracks.Length > 0));
        AtLeast(30, "hole levels", levels.Count(level => new MoveGraph(Board.From(level)).Falls > 0));
        AtLeast(20, "shapes", Catalogue.Lists["shapes"].Length);
        AtLeast(10, "coin runs", levels.Count(level => level.BonusLevel));
        Assert.InRange(Catalogue.Lists["tutorial"][0].Solution.Length, 2, 3);

        static void AtLeast(int wanted, string kind, int count) => Assert.True(count >= wanted, $"Only {count} {kind}");
    }

    [Fact]
    public void The_graded_lists_rise_within_their_bands()
    {
        foreach (var (list, recipe, _) in Plan.Graded)
        {
            var measures = Array.ConvertAll(Catalogue.Lists[list], Difficulty.Of);
            // Comparing with a sorted copy lets equal neighbours pass and fails on any drop.
            Assert.Equal(measures.Order(), measures);
            Assert.All(measures, measure => Assert.InRange(measure, recipe.MinDifficulty, recipe.MaxDifficulty));
        }
    }
}
