namespace Levels;

/// <summary>What is settled about a layout before it is designed: its size, taste, symmetry and fixed cells.</summary>
public sealed class Sketch(int cols, int rows, Style style, Symmetry symmetry)
{
    // Listed as often as they should be drawn.
    private static readonly Symmetry[] Symmetries =
    [
        .. Enumerable.Repeat(Symmetry.LeftRight, 4),
        .. Enumerable.Repeat(Symmetry.HalfTurn, 4),
        Symmetry.TopBottom,
        Symmetry.BothAxes,
        Symmetry.Diagonal,
    ];

    public Board Board { get; } = new(cols, rows);

    public Style Style => style;

    public Symmetry Symmetry => symmetry;

    /// <summary>The cells that the designer must leave as they are.</summary>
    public bool[] Fixed { get; } = new bool[cols * rows];

    /// <summary>The cells of a silhouette's outline, which the designer walls in only where it has to.</summary>
    public int[] Outline { get; private set; } = [];

    public int Notches => Outline.Count(cell => Board.Tiles[cell] == Tile.Wall);

    /// <summary>A grid of random proportions and symmetry.</summary>
    public static Sketch Blank(Random random, int minCols, int maxCols, Style style)
    {
        var cols = random.Next(minCols, maxCols + 1);
        var symmetry = random.NextDouble() < style.Asymmetry ? Symmetry.None : random.OneOf(Symmetries);
        var rows = symmetry == Symmetry.Diagonal ? cols : random.Next(cols, cols * 7 / 5 + 1);
        return new Sketch(cols, rows, style, symmetry);
    }

    /// <summary>A silhouette whose outline is a corridor, with its inside left to the designer.</summary>
    public static Sketch Silhouette(Drawing drawing, bool keepSymmetry)
    {
        var shape = new LevelRecord { Rows = drawing.Rows };
        var mirrored = keepSymmetry && drawing.Rows.All(row => row.SequenceEqual(row.Reverse()));
        var sketch = new Sketch(shape.Width, shape.Height, Style.Silhouette, mirrored ? Symmetry.LeftRight : default);
        foreach (var coords in shape.CellsWith(LevelRecord.Wall))
            sketch.Fix(coords, Tile.Wall);
        sketch.Outline = [.. shape.CellsWith(LevelRecord.Floor).Select(sketch.Board.CellAt)];
        return sketch;
    }

    /// <summary>Lays a straight or bent track with a block at one end, and its images, where there is room.</summary>
    public Sketch WithTrack(Random random)
    {
        var step = random.OneOf(Int2.Up, Int2.Right, Int2.Down, Int2.Left);
        List<Int2> nodes = [new(random.Next(cols), random.Next(rows))];
        var length = random.Next(2, 6);
        var bend = random.Next(2, 10);
        while (nodes.Count < length)
        {
            if (nodes.Count == bend)
                step = new Int2(step.Y, -step.X);
            nodes.Add(nodes[^1] + step);
        }

        // A block on the edge of the grid could never be pushed back.
        if (!nodes.All(Board.IsInterior))
            return WithTrack(random);

        var images = nodes.ConvertAll(node => symmetry.Images(node, Board));
        foreach (var image in Enumerable.Range(0, images[0].Length))
        {
            var path = images.Select(node => node[image]).ToArray();
            if (Board.Tracks.Length < 2 && !path.Any(node => Board.IsOnTrack(Board.CellAt(node))))
                Board.Tracks = [.. Board.Tracks, new BlockTrackRecord { Nodes = path, Blocks = [path[0]] }];
            foreach (var node in path)
                Fix(node, Tile.Floor);
        }
        return this;
    }

    private void Fix(Int2 coords, Tile tile)
    {
        Board.Tiles[Board.CellAt(coords)] = tile;
        Fixed[Board.CellAt(coords)] = true;
    }
}
