/*
 * Checks that a generator's levels depend on its seed and not on its thread count, by comparing
 * the first three levels of one recipe.
 */
namespace Levels.Tests;

public sealed class GeneratorTests
{
    [Fact]
    public void The_seed_alone_decides_the_levels()
    {
        var levels = Layouts(seed: 1, threads: 1);

        Assert.Equal(levels, Layouts(seed: 1, threads: 3));
        Assert.NotEqual(levels, Layouts(seed: 2, threads: 3));
    }

    private static string[] Layouts(int seed, int threads)
    {
        var recipe = new Recipe(random => Sketch.Blank(random, 5, 6, Style.Maze(random, 0.5)), 0, 20);
        var levels = new Generator(seed, threads, TextWriter.Null).Novel(recipe).Take(3);
        // Rows and solution are joined into one string, so two runs compare by content.
        return [.. levels.Select(level => string.Join('/', level.Rows) + level.Solution)];
    }
}
