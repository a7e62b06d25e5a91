namespace Levels;

/// <summary>A kind of level: how one is sketched, and the difficulty that it must turn out to have.</summary>
public sealed record Recipe(Func<Random, Sketch> Sketch, double MinDifficulty, double MaxDifficulty)
{
    public bool EndsInCoinRun { get; init; }

    /// <summary>Designs one level, or returns null when this attempt does not meet the recipe.</summary>
    public LevelRecord? Attempt(Random random) => Attempt(Sketch(random), random);

    public LevelRecord? Attempt(Sketch sketch, Random random)
    {
        if (Designer.Design(sketch, random) is not { } board)
            return null;
        if (sketch.Outline.Length == 0 && Looks.HasSpire(board))
            return null;

        var graph = new MoveGraph(board);
        var difficulty = Difficulty.Of(graph);
        var holesMatter = sketch.Style.HoleShare == 0 || graph.Falls >= 2;
        if (difficulty < MinDifficulty || difficulty >= MaxDifficulty || !holesMatter)
            return null;

        var level = Finisher.Finish(board, EndsInCoinRun);
        return level is not null && !LevelCheck.FindFaults(level).Any() ? level : null;
    }
}
