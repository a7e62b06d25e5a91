namespace Levels;

/// <summary>Remembers layouts, and recognises them again under any mirroring or rotation and wherever the ball starts.</summary>
public sealed class LayoutIndex
{
    private readonly List<(LevelRecord Level, int Width, string Cells)> known = [];

    public void Add(LevelRecord level)
    {
        var rows = level.Rows;
        for (var turn = 0; turn < 4; turn++)
        {
            known.Add((level, rows[0].Length, Flatten(rows)));
            rows = Transpose(rows);
            known.Add((level, rows[0].Length, Flatten(rows)));
            Array.Reverse(rows);
        }
    }

    /// <summary>A known level that differs from this one in at most the given share of its cells.</summary>
    public LevelRecord? FindLike(LevelRecord level, double tolerance = 0)
    {
        var cells = Flatten(level.Rows);
        return known
            .Find(other =>
                other.Width == level.Width
                && other.Cells.Length == cells.Length
                && cells.Zip(other.Cells).Count(pair => pair.First != pair.Second) <= tolerance * cells.Length
            )
            .Level;
    }

    private static string Flatten(string[] rows) => string.Concat(rows).Replace(LevelRecord.Start, LevelRecord.Floor);

    private static string[] Transpose(string[] rows) =>
        [.. Enumerable.Range(0, rows[0].Length).Select(x => string.Concat(rows.Select(row => row[x])))];
}
