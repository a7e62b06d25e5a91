namespace Game;

/// <summary>The grid of a level. Cell (0, 0) is its south-west corner.</summary>
public sealed partial class LevelData
{
    public int Cols = 5,
        Rows = 5;

    /// <summary>An open platform: there is no outer wall, and holes are cut out of the floor.</summary>
    public bool bonus;
    public Int2 Start;
    public List<Int2>? stars;

    /// <summary>The holes.</summary>
    public List<Int2>? invisFloors;
    public List<BlockTrack>? blockTracks;

    /// <summary>True where an inner wall stands, row by row from the south.</summary>
    public bool[]? Tiles;

    /// <summary>What stands on one position of the board.</summary>
    public enum TileType
    {
        Floor,
        IntWall,
        ExtWall,
    }

    public bool Contains(Int2 cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Cols && cell.Y < Rows;

    /// <summary>Whether an inner wall stands on a cell; none does outside the grid.</summary>
    public bool IsWall(Int2 cell) => Contains(cell) && Tiles![cell.X + cell.Y * Cols];

    public bool IsHole(Int2 cell) => invisFloors?.Contains(cell) ?? false;

    public Int2 CellAt(int index) => new(index % Cols, index / Cols);

    public void HFlip() => Mirror(cell => cell with { X = Cols - 1 - cell.X }, Compass.East | Compass.West);

    public void VFlip() => Mirror(cell => cell with { Y = Rows - 1 - cell.Y }, Compass.North | Compass.South);

    private void Mirror(Func<Int2, Int2> opposite, int swappedExits)
    {
        Tiles = [.. Enumerable.Range(0, Cols * Rows).Select(index => IsWall(opposite(CellAt(index))))];
        Start = opposite(Start);
        stars = stars?.ConvertAll(opposite.Invoke);
        invisFloors = invisFloors?.ConvertAll(opposite.Invoke);
        foreach (var rails in blockTracks ?? [])
        {
            rails.blocks = rails.blocks.ConvertAll(opposite.Invoke);
            foreach (var node in rails.track)
            {
                node.coords = opposite(node.coords);
                // With both of the two exits or neither, the node is its own mirror image.
                if (int.PopCount(node.directions & swappedExits) == 1)
                    node.directions ^= swappedExits;
            }
        }
    }
}
