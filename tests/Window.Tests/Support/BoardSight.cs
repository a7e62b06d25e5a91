using Authoring;

namespace WindowTests;

/// <summary>
/// Knows a fresh board on the screen among the levels of the catalogue, by where its bare floor shows, as a player
/// who has seen every level would.
/// </summary>
public sealed class BoardSight(IEnumerable<LevelRecord> levels)
{
    // Between the level's title and the advert banner.
    private const int Highest = 150,
        Lowest = 900;

    private const int Stride = 2,
        LeastInALine = 8,
        LargestGap = 8,
        MostAmiss = 1;

    // Every level that a pointer can finish by its stored swipes, in each of its four mirrorings.
    private readonly Board[] candidates =
    [
        .. levels.Where(level => level is { BlockTracks: [], Solution: not "" }).SelectMany(Board.Mirrorings),
    ];

    /// <summary>The board whose floor is bare but for its start, if the screen shows one of the catalogue.</summary>
    public Sighting? Find(Screenshot shot)
    {
        if (BareBounds(shot) is not var (left, top, right, bottom))
            return null;
        var (best, amiss) = (default(Sighting), int.MaxValue);
        foreach (var board in candidates)
        {
            var floor = board.FloorBounds;
            var (across, down) = ((right - left) / (floor.Width + 1), (bottom - top) / (floor.Height + 1));
            if (across < 12 || down < 12 || across / down is < 0.7f or > 1.4f)
                continue;
            var wrong = 0;
            for (var row = floor.Top; row <= floor.Bottom && wrong < amiss; row++)
            for (var column = floor.Left; column <= floor.Right; column++)
                if (board.Rows[row][column] != LevelRecord.Start)
                {
                    var (x, y) = (left + (column - floor.Left + 0.5f) * across, top + (row - floor.Top + 0.5f) * down);
                    wrong += IsBare(shot, (int)x, (int)y) == (board.Rows[row][column] == LevelRecord.Floor) ? 0 : 1;
                }
            if (wrong < amiss)
                (best, amiss) = (
                    new Sighting(board, left - floor.Left * across, top - floor.Top * down, across, down),
                    wrong
                );
        }
        return amiss <= MostAmiss ? best : null;
    }

    // The box around the bare floor: the band of lines with the most of it, for the floor is all of a piece, and
    // other dark blue is found across the screen only in specks.
    private static (float Left, float Top, float Right, float Bottom)? BareBounds(Screenshot shot)
    {
        var rows = new int[shot.Height];
        for (var y = Highest; y < Math.Min(Lowest, shot.Height); y += Stride)
        for (var x = 0; x < shot.Width; x += Stride)
            rows[y] += IsBare(shot, x, y) ? 1 : 0;
        if (Band(rows) is not var (top, bottom))
            return null;
        var columns = new int[shot.Width];
        for (var y = top; y <= bottom; y += Stride)
        for (var x = 0; x < shot.Width; x += Stride)
            columns[x] += IsBare(shot, x, y) ? 1 : 0;
        return Band(columns) is var (left, right) ? (left, top, right + Stride, bottom + Stride) : null;
    }

    private static (int First, int Last)? Band(int[] counts)
    {
        (int First, int Last, int Sum)? best = null;
        for (var first = 0; first < counts.Length; first++)
        {
            if (counts[first] < LeastInALine)
                continue;
            var (last, sum) = (first, 0);
            for (var at = first; at < counts.Length && at - last <= LargestGap; at++)
                if (counts[at] >= LeastInALine)
                    (last, sum) = (at, sum + counts[at]);
            if (sum > (best?.Sum ?? 0))
                best = (first, last, sum);
            first = last;
        }
        return best is var (start, end, _) ? (start, end) : null;
    }

    // The dark blue of an unpainted floor tile, lit or in the shade of a wall; not the grey of a wall's side.
    internal static bool IsBare(Screenshot shot, int x, int y)
    {
        var colour = shot[x, y];
        var (red, green, blue) = (colour.R * 255, colour.G * 255, colour.B * 255);
        return red is > 30 and < 72
            && green is > 36 and < 80
            && blue is > 66 and < 110
            && blue - red > 20
            && green > red - 3;
    }
}
