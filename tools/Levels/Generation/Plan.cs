namespace Levels;

/// <summary>What the catalogue is made of, apart from the levels that start from drawings.</summary>
public static class Plan
{
    private static readonly Recipe Breather = Maze(5, 8, twist: 0, 1.9, 4);
    private static readonly Recipe Easy = Maze(6, 9, twist: 0, 3.5, 11);
    private static readonly Recipe Medium = Maze(7, 9, twist: 0.3, 11, 25);
    private static readonly Recipe Tricky = Maze(7, 9, twist: 0.6, 25, Difficulty.Hard);
    private static readonly Recipe Gentle = Maze(6, 7, twist: 0, 3, 7);
    private static readonly Recipe Brisk = Maze(7, 8, twist: 0.2, 8, 14);
    private static readonly Recipe CoinRun = new(random => Sketch.Blank(random, 7, 9, Style.Circuit(random)), 5, 16)
    {
        EndsInCoinRun = true,
    };

    /// <summary>The lists of one kind each, which are written from easiest to hardest.</summary>
    public static IReadOnlyList<(string List, Recipe Recipe, int Count)> Graded { get; } =
    [
        ("before-coins", Breather, 1),
        ("breathers", Breather, 24),
        ("easy", Easy, 110),
        ("medium", Medium, 120),
        ("tricky", Tricky, 70),
        ("hard", Maze(8, 9, twist: 0.9, Difficulty.Hard, 70), 50),
        ("expert", Maze(9, 9, twist: 1, 70, 130), 30),
        ("large-easy", Maze(10, 12, twist: 0, 6, 35), 30),
        ("large", Maze(10, 14, twist: 0.1, 35, 80), 40),
        ("large-hard", Maze(11, 14, twist: 0.4, 80, 180), 20),
        ("push-easy", Push(5, 8, 3, 14), 20),
        ("push", Push(7, 9, 14, 35), 24),
        ("push-hard", Push(7, 9, 35, 100), 16),
        ("holes", Holes(6, 9, 8, 60), 45),
        ("coin-runs", CoinRun, 30),
    ];

    /// <summary>
    /// The plain levels of the three chapters that follow the tutorial, in order. The buckets put hard, large and
    /// push-block levels between them, and a chapter ends in a coin run because its list has run out.
    /// </summary>
    public static IReadOnlyList<(string List, Recipe[] Recipes)> Chapters { get; } =
    [
        ("first-steps", [Gentle, Gentle, Brisk, Gentle, Brisk, Gentle, Holes(6, 6, 6, 12), Gentle, Brisk]),
        ("next-steps", [Medium, Gentle, Medium, Easy, Brisk, Easy, Holes(6, 7, 12, 18), Easy, Medium]),
        ("full-stride", [Tricky, Brisk, Medium, Easy, Brisk, Easy, Holes(7, 8, 18, 30), Brisk, Medium]),
    ];

    /// <summary>The difficulty that the inside of a silhouette may give it.</summary>
    public static Recipe Shape(Drawing drawing) =>
        new(random => Sketch.Silhouette(drawing, keepSymmetry: random.Next(2) == 0), 0, 115);

    private static Recipe Maze(int minCols, int maxCols, double twist, double from, double to) =>
        new(random => Sketch.Blank(random, minCols, maxCols, Style.Maze(random, twist)), from, to);

    private static Recipe Push(int minCols, int maxCols, double from, double to) =>
        new(random => Sketch.Blank(random, minCols, maxCols, Style.Maze(random, 0.1)).WithTrack(random), from, to);

    private static Recipe Holes(int minCols, int maxCols, double from, double to) =>
        new(random => Sketch.Blank(random, minCols, maxCols, Style.Platform(random)), from, to);
}
