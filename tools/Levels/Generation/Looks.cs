/*
 * Prices a layout with bit arithmetic: Cost packs floor, wall and hole into one integer a row, and
 * the helpers shift and combine rows so that one PopCount finds a pattern in a whole row at once.
 * The empty margin lets them look at neighbours without bounds checks. Their sums are added up,
 * and lower is better. HasSpire stands apart, as a yes or no test on coordinates.
 */
using static System.Numerics.BitOperations;

namespace Levels;

/// <summary>Judges a layout by eye: it counts small patterns, a row of cells at a time, and prices them by a style.</summary>
public static class Looks
{
    private const int SpireLength = 3;
    private const double PinchCost = 5;
    private const double EmptyBorderCost = 6;
    /// <summary>
    /// A multiple of the style's Lane rather than a price of its own.
    /// </summary>
    private const double HallCost = 1.5;
    private const double ClutterCost = 0.9;

    public static double Cost(Board board, Style style)
    {
        // One bit a cell, with a margin of one cell all round that is in none of the three.
        Span<uint> floor = stackalloc uint[board.Rows + 2];
        Span<uint> wall = stackalloc uint[board.Rows + 2];
        Span<uint> hole = stackalloc uint[board.Rows + 2];
        var (floors, holes) = (0, 0);
        // Column 0 is bit 1 and row 0 is index 1. With a margin bit at either end, a row of 32
        // bits has room for 30 columns.
        for (int y = 1, cell = 0; y <= board.Rows; y++)
        {
            for (var x = 1; x <= board.Cols; x++, cell++)
            {
                floor[y] |= board.Tiles[cell] == Tile.Floor ? 1u << x : 0;
                wall[y] |= board.Tiles[cell] == Tile.Wall ? 1u << x : 0;
                hole[y] |= board.Tiles[cell] == Tile.Hole ? 1u << x : 0;
            }
            floors += PopCount(floor[y]);
            holes += PopCount(hole[y]);
        }

        // Scaled by area to keep pace with the pattern counts, which grow with the grid. With 50
        // floor cells of 100, a share of 0.62 and an Imbalance of 60, it is 60 × 0.0144 × 25 =
        // 21.6.
        var area = (double)board.Tiles.Length;
        var imbalance = Math.Pow(floors / area - style.FloorShare, 2) + Math.Pow(holes / area - style.HoleShare, 2);
        return style.Imbalance * imbalance * area / 4
            + BorderCost(floor, board.Cols, style)
            + OutlineCost(floor, style)
            + JunctionCost(floor, style)
            + MassCost(floor, wall, style)
            + ClutterCost * Contacts(wall, hole);
    }

    /// <summary>Whether a narrow shaft juts from the middle of a side, an outline that is easily taken for a rude one.</summary>
    public static bool HasSpire(Board board)
    {
        var floor = board.FloorCells.Select(board.CoordsOf).ToArray();
        // The second call swaps the axes, to find shafts that point sideways.
        return Juts(floor, board.Cols, board.Rows)
            || Juts([.. floor.Select(cell => new Int2(cell.Y, cell.X))], board.Rows, board.Cols);

        static bool Juts(Int2[] cells, int width, int height)
        {
            // The rows in which floor comes within two cells of either side. If the first or last
            // three rows are not among them, whatever floor they have is in the middle: columns 2
            // to 6 of 9.
            var wide = cells.Where(cell => cell.X < 2 || cell.X >= width - 2).Select(cell => cell.Y).ToArray();
            return wide.Length == 0 || wide.Min() >= SpireLength || wide.Max() < height - SpireLength;
        }
    }

    /// <summary>
    /// Counts wall cells with a hole beside them; one that touches several holes still counts once.
    /// </summary>
    private static int Contacts(Span<uint> wall, Span<uint> hole)
    {
        var contacts = 0;
        for (var y = 1; y < wall.Length - 1; y++)
            contacts += PopCount(wall[y] & (hole[y - 1] | hole[y + 1] | hole[y] << 1 | hole[y] >> 1));
        return contacts;
    }

    /// <summary>
    /// Bit 1 is the west column, and shifting by cols leaves just the east one. A side with no
    /// floor costs 12 and one with a single cell 6; from two cells on, each costs Rim. A corner
    /// cell counts for both its sides.
    /// </summary>
    private static double BorderCost(Span<uint> floor, int cols, Style style)
    {
        var (west, east) = (0, 0);
        foreach (var row in floor)
        {
            west += PopCount(row & 2);
            east += PopCount(row >> cols);
        }
        return Side(west) + Side(east) + Side(PopCount(floor[1])) + Side(PopCount(floor[^2]));

        double Side(int cells) => cells < 2 ? EmptyBorderCost * (2 - cells) : cells * style.Rim;
    }

    /// <summary>
    /// Slides a two by two window over the grid, margin included so that the edges count. An odd
    /// number of floor cells in it marks a corner, so a plain rectangle has four. The loop term
    /// sums to islands less separate pieces of floor: a ring of eight cells gives 8 links − 8 cells
    /// = 0, a corridor of three 2 − 3 = −1.
    /// </summary>
    private static double OutlineCost(Span<uint> floor, Style style)
    {
        var cost = 0.0;
        for (var y = 0; y < floor.Length - 1; y++)
        {
            var (a, b, c, d) = (floor[y], floor[y] >> 1, floor[y + 1], floor[y + 1] >> 1);
            cost += style.Corner * PopCount(a ^ b ^ c ^ d);

            // By Euler's formula each island adds one to links − cells − squares.
            cost += style.Loop * (PopCount(a & b) + PopCount(a & c) - PopCount(a) - PopCount(a & b & c & d));

            // Floor cells that touch only at their corners read as noise.
            cost += PinchCost * PopCount((a ^ b) & (a ^ c) & (b ^ d));
        }
        return cost;
    }

    private static double JunctionCost(Span<uint> floor, Style style)
    {
        var cost = 0.0;
        for (var y = 1; y < floor.Length - 1; y++)
        {
            var (here, north, south, east, west) = (floor[y], floor[y + 1], floor[y - 1], floor[y] >> 1, floor[y] << 1);
            var surrounded = north & south & east & west;
            var diagonal = (north | south) >> 1 | (north | south) << 1;
            // Exactly one of the four neighbours is floor. If a diagonal is floor as well, the
            // dead end is a stub and pays both prices.
            var oneWayOut = (north ^ south) & ~(east | west) | (east ^ west) & ~(north | south);
            cost += style.Crossing * PopCount(here & surrounded & ~diagonal);
            cost += style.Pillar * PopCount(~here & surrounded);
            cost += style.DeadEnd * PopCount(here & oneWayOut) + style.Stub * PopCount(here & oneWayOut & diagonal);
        }
        return cost;
    }

    /// <summary>
    /// Patterns overlap and their prices add up. A lone three by three hall holds four bays, two
    /// lanes each way and one hall, which at the default prices makes 4 × 0.6 + 1.2 × (2 + 2 + 1.5)
    /// = 9.
    /// </summary>
    private static double MassCost(Span<uint> floor, Span<uint> wall, Style style)
    {
        var cost = 0.0;
        for (var y = 1; y < floor.Length - 2; y++)
        {
            var (twoFloors, twoWalls) = (floor[y] & floor[y + 1], wall[y] & wall[y + 1]);
            var (threeFloors, threeWalls) = (twoFloors & floor[y + 2], twoWalls & wall[y + 2]);
            cost += style.Bay * Pairs(twoFloors) + style.ThickWall * Pairs(twoWalls);
            cost += style.Lane * (Triples(twoFloors) + Pairs(threeFloors) + HallCost * Triples(threeFloors));
            cost += style.Waste * Triples(threeWalls);
        }
        return cost;

        static int Pairs(uint row) => PopCount(row & row >> 1);
        static int Triples(uint row) => PopCount(row & row >> 1 & row >> 2);
    }
}
