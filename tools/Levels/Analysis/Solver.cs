namespace Levels;

/// <summary>Finds a short solution by beam search, preferring the one that overpaints least.</summary>
public static class Solver
{
    private const int BeamWidth = 3000;

    /// <summary>The solution's letters, or null when none was found.</summary>
    public static string? Solve(MoveGraph graph)
    {
        var floor = graph.Board.Floor;
        var landmarks = Landmarks(graph);
        var seen = new HashSet<(int, CellSet)>();
        List<Step> beam = [new(null, default, MoveGraph.Opening, CellSet.Of(graph.Board.Start), 0)];
        while (beam.Count > 0)
        {
            var finished = beam.Where(step => step.Painted == floor).Select(step => step.Letters());
            if (finished.MinBy(letters => new Playthrough(graph.Board).Play(letters).Overpaint) is { } solution)
                return solution;

            var next = new List<Step>();
            foreach (var step in beam)
            foreach (ref readonly var move in graph.MovesFrom(step.Position))
            {
                var painted = step.Painted | move.Paint;
                var crossed = move.Paint - CellSet.Of(graph.Positions[move.To].Ball);
                next.Add(new Step(step, move.Swipe, move.To, painted, step.Overpaint + (crossed & step.Painted).Count));
            }
            beam =
            [
                .. next.OrderBy(step => ((landmarks - step.Painted).Count << 16) + step.Overpaint)
                    .Where(step => seen.Add((step.Position, step.Painted)))
                    .Take(BeamWidth),
            ];
        }
        return null;
    }

    /// <summary>
    /// The cells that measure progress: one for each run of cells that the same moves paint, and none for a cell that
    /// is painted anyway on the way over another. Counting all cells would put short, awkward corners off to the end.
    /// </summary>
    private static CellSet Landmarks(MoveGraph graph)
    {
        var landmarks = graph.Board.Floor - CellSet.Of(graph.Board.Start);
        foreach (var cell in graph.Board.FloorCells)
        {
            if (!landmarks.Contains(cell))
                continue;
            var implied = landmarks - CellSet.Of(cell);
            foreach (ref readonly var move in graph.Moves)
                if (move.Paint.Contains(cell))
                    implied &= move.Paint;
            landmarks -= implied;
        }
        return landmarks;
    }

    private sealed record Step(Step? Previous, Swipe Swipe, int Position, CellSet Painted, int Overpaint)
    {
        public string Letters() => Previous is null ? "" : Previous.Letters() + Swipe;
    }
}
