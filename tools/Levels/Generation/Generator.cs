/*
 * Turns drawings and recipes into named levels, one list at a time and only when the caller asks
 * for the next. Batch runs the attempts in parallel, while choosing, naming and registering levels
 * stay on the calling thread. All lists share one sequence of seeds and one index of accepted
 * layouts, so their order is part of the result, and enumerating twice on one instance does not
 * give the same levels again. A drawing without a playable level, or a recipe that runs dry, ends
 * the run with an exception.
 */
namespace Levels;

/// <summary>Makes the catalogue. The same seed gives the same levels, however many threads share the work.</summary>
public sealed class Generator(int seed, int threads, TextWriter progress)
{
    /// <summary>
    /// Part of what a seed means: a chapter entry takes the first new level and drops the rest of
    /// its batch, whose seeds are spent by then.
    /// </summary>
    private const int BatchSize = 12;
    private const int MaxFruitlessBatches = 200;

    /// <summary>The share of its cells in which a level must differ from every other, to feel like a new one.</summary>
    private const double Novelty = 0.15;

    private readonly LayoutIndex layouts = new();
    private readonly Random seeds = new(seed);

    /// <summary>Each list as soon as it is complete.</summary>
    public IEnumerable<(string List, LevelRecord[] Levels)> Generate()
    {
        yield return ("tutorial", [.. Drawing.Load("tutorial").Select(Finish)]);
        yield return ("shapes", Graded(Collect("shapes", Drawing.Load("shapes"), FillIn)));
        foreach (var (list, recipes) in Plan.Chapters)
            yield return (list, Numbered(list, Collect(list, recipes, recipe => Novel(recipe).First())));
        foreach (var (list, recipe, count) in Plan.Graded)
            yield return (list, Numbered(list, Graded(Collect(list, count, Novel(recipe)))));
    }

    /// <summary>New levels of one kind, without end.</summary>
    public IEnumerable<LevelRecord> Novel(Recipe recipe)
    {
        for (var fruitless = 0; fruitless < MaxFruitlessBatches; fruitless++)
            foreach (var level in Batch(recipe.Attempt))
                if (level is not null && layouts.FindLike(level, Novelty) is null)
                {
                    // Registered before it is handed out, so that later candidates of the same
                    // batch are compared with it too.
                    layouts.Add(level);
                    fruitless = 0;
                    yield return level;
                }
        throw new InvalidOperationException("a recipe yields no more levels; widen its sizes or its difficulty");
    }

    private static LevelRecord[] Graded(IEnumerable<LevelRecord> levels) => [.. levels.OrderBy(Difficulty.Of)];

    /// <summary>
    /// Numbers follow the order given, so grading comes first. The third level of "large-easy"
    /// becomes "Large easy 003".
    /// </summary>
    private static LevelRecord[] Numbered(string list, LevelRecord[] levels)
    {
        var title = char.ToUpperInvariant(list[0]) + list[1..].Replace('-', ' ');
        return [.. levels.Select((level, index) => level with { Name = $"{title} {index + 1:000}" })];
    }

    private LevelRecord Finish(Drawing drawing) => Adopt(drawing, Finisher.Finish(drawing.ToBoard()));

    /// <summary>Of several ways to fill a silhouette, takes the one that keeps its outline and symmetry best.</summary>
    private LevelRecord FillIn(Drawing drawing)
    {
        var recipe = Plan.Shape(drawing);
        var attempts = Batch(random =>
        {
            var sketch = recipe.Sketch(random);
            var level = recipe.Attempt(sketch, random);
            // Read after the attempt, to count the outline cells that are wall once the design is
            // done. A symmetric result with two notches (2) beats an asymmetric one with none (3).
            return (Level: level, Flaws: sketch.Notches + (sketch.Symmetry == Symmetry.None ? 3 : 0));
        });
        // Equal flaws go to the easier level. If no attempt succeeded, the default tuple holds a
        // null level, at which Adopt throws.
        var sound = attempts.Where(attempt => attempt.Level is not null).OrderBy(attempt => attempt.Flaws);
        return Adopt(drawing, sound.ThenBy(attempt => Difficulty.Of(attempt.Level!)).FirstOrDefault().Level);
    }

    private LevelRecord Adopt(Drawing drawing, LevelRecord? level)
    {
        if (level is null)
            throw new InvalidOperationException($"the drawing \"{drawing.Name}\" makes no playable level");
        level.Name = drawing.Name;
        // Drawn levels are not tested for novelty themselves, but the recipes' levels must differ
        // from them.
        layouts.Add(level);
        return level;
    }

    private T[] Batch<T>(Func<Random, T> attempt)
    {
        // ToArray draws all seeds here, in order, before any thread starts. Each attempt then has
        // its own Random and its own result slot, so scheduling cannot affect the outcome.
        var randoms = Enumerable.Range(0, BatchSize).Select(_ => new Random(seeds.Next())).ToArray();
        var results = new T[BatchSize];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        Parallel.For(0, BatchSize, options, index => results[index] = attempt(randoms[index]));
        return results;
    }

    private LevelRecord[] Collect<T>(string list, T[] sources, Func<T, LevelRecord> make) =>
        Collect(list, sources.Length, sources.Select(make));

    private LevelRecord[] Collect(string list, int count, IEnumerable<LevelRecord> source)
    {
        var levels = new List<LevelRecord>();
        foreach (var level in source.Take(count))
        {
            levels.Add(level);
            progress.Write($"\r{list}: {levels.Count} of {count}");
        }
        progress.WriteLine();
        return [.. levels];
    }
}
