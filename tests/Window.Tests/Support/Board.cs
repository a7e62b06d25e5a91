using Authoring;

namespace WindowTests;

/// <summary>A level as it lies on the screen, its rows from the top, with the swipes that finish it.</summary>
public sealed record Board(string Name, string[] Rows, string Solution)
{
    public int Width => Rows[0].Length;
    public int Height => Rows.Length;

    /// <summary>
    /// The rows and columns between the outermost cells of bare floor, as a fresh board shows them: the start, which is
    /// painted from the first, may stand alone beyond them.
    /// </summary>
    public (int Left, int Top, int Right, int Bottom, int Width, int Height) FloorBounds { get; } = Bounds(Rows);

    /// <summary>The cells that the ball may roll over.</summary>
    public IEnumerable<Int2> Floor =>
        Enumerable
            .Range(0, Height)
            .SelectMany(row => Enumerable.Range(0, Width).Select(column => new Int2(column, row)))
            .Where(IsOpen);

    public Int2 Start =>
        Enumerable
            .Range(0, Height)
            .Select(row => new Int2(Rows[row].IndexOf(LevelRecord.Start), row))
            .First(cell => cell.X >= 0);

    /// <summary>The level as stored and as the game may mirror it, with its swipes mirrored to match.</summary>
    public static IEnumerable<Board> Mirrorings(LevelRecord level)
    {
        foreach (var (across, down) in new[] { (false, false), (true, false), (false, true), (true, true) })
        {
            var rows = down ? level.Rows.Reverse() : level.Rows;
            yield return new Board(
                level.Name,
                [.. rows.Select(row => across ? string.Concat(row.Reverse()) : row)],
                string.Concat(level.Solution.Select(swipe => Mirror(swipe, across, down)))
            );
        }
    }

    /// <summary>Where a roll from a cell ends, and the cells that it covers on the way.</summary>
    /// <param name="blocked">A cell that stops the roll as a wall does.</param>
    public (Int2 End, List<Int2> Covered) Roll(Int2 from, char swipe, Int2? blocked = null)
    {
        var step = StepOf(swipe);
        var covered = new List<Int2> { from };
        while (IsOpen(covered[^1] + step) && covered[^1] + step != blocked)
            covered.Add(covered[^1] + step);
        return (covered[^1], covered);
    }

    /// <summary>The first swipe of the fewest that end in a roll against a cell, which stops the rolls.</summary>
    public char? SwipeAgainst(Int2 from, Int2 target)
    {
        var firstSwipes = new Dictionary<Int2, char?> { [from] = null };
        for (var frontier = new Queue<Int2>([from]); frontier.TryDequeue(out var cell); )
            foreach (var swipe in "URDL")
            {
                var end = Roll(cell, swipe, target).End;
                var first = firstSwipes[cell] ?? swipe;
                if (end + StepOf(swipe) == target)
                    return first;
                if (firstSwipes.TryAdd(end, first))
                    frontier.Enqueue(end);
            }
        return null;
    }

    /// <summary>
    /// Where the ball rests after the solution: the roll that paints the last bare cell stops on it, short of the wall.
    /// </summary>
    public Int2 Finish()
    {
        var (ball, painted) = (Start, new HashSet<Int2> { Start });
        var floor = Enumerable
            .Range(0, Height)
            .Sum(row => Rows[row].Count(symbol => symbol is LevelRecord.Floor or LevelRecord.Start));
        foreach (var swipe in Solution)
        foreach (var cell in Roll(ball, swipe).Covered)
        {
            ball = cell;
            painted.Add(cell);
            if (painted.Count == floor)
                return ball;
        }
        return ball;
    }

    /// <summary>The first swipe of the fewest that cover a cell not yet covered, if any cell is left.</summary>
    public char? SwipeToCover(Int2 from, IReadOnlySet<Int2> covered)
    {
        var firstSwipes = new Dictionary<Int2, char?> { [from] = null };
        for (var frontier = new Queue<Int2>([from]); frontier.TryDequeue(out var cell); )
            foreach (var swipe in "URDL")
            {
                var (end, path) = Roll(cell, swipe);
                var first = firstSwipes[cell] ?? swipe;
                if (path.Any(step => !covered.Contains(step)))
                    return first;
                if (firstSwipes.TryAdd(end, first))
                    frontier.Enqueue(end);
            }
        return null;
    }

    /// <summary>On the screen, up is a row nearer the top.</summary>
    public static Int2 StepOf(char swipe) =>
        swipe switch
        {
            'U' => new(0, -1),
            'D' => new(0, 1),
            'L' => new(-1, 0),
            _ => new(1, 0),
        };

    private bool IsOpen(Int2 cell) =>
        cell.X >= 0
        && cell.X < Width
        && cell.Y >= 0
        && cell.Y < Height
        && Rows[cell.Y][cell.X] is LevelRecord.Floor or LevelRecord.Start;

    private static (int, int, int, int, int, int) Bounds(string[] rows)
    {
        var floor = Enumerable
            .Range(0, rows.Length)
            .SelectMany(row =>
                Enumerable
                    .Range(0, rows[row].Length)
                    .Where(column => rows[row][column] == LevelRecord.Floor)
                    .Select(column => new Int2(column, row))
            )
            .ToList();
        var (left, top) = (floor.Min(cell => cell.X), floor.Min(cell => cell.Y));
        var (right, bottom) = (floor.Max(cell => cell.X), floor.Max(cell => cell.Y));
        return (left, top, right, bottom, right - left, bottom - top);
    }

    private static char Mirror(char swipe, bool across, bool down) =>
        (swipe, across, down) switch
        {
            ('L', true, _) => 'R',
            ('R', true, _) => 'L',
            ('U', _, true) => 'D',
            ('D', _, true) => 'U',
            _ => swipe,
        };
}
