/*
 * Holds a level's fixed layout and decides how far a ball can roll. From builds a board out of a
 * level record, and ToRows turns the tiles and start back into text. What moves is kept apart in a
 * Position: Opening gives the first one, and the caller passes it to TryAdvance again and again
 * until that returns false. Row y = 0 is the bottom one, while text rows run from the top.
 */
namespace Levels;

/// <summary>A level's grid and tracks, with the game's rules of rolling. A cell's index is x + y × columns.</summary>
public sealed class Board(int cols, int rows)
{
    /// <summary>The cell beyond the edge of the grid.</summary>
    public const int Outside = -1;

    public int Cols => cols;

    public int Rows => rows;

    /// <summary>
    /// A new board is all wall, since Wall is the enum's zero value.
    /// </summary>
    public Tile[] Tiles { get; } = new Tile[cols * rows];

    public int Start { get; set; }

    public BlockTrackRecord[] Tracks { get; set; } = [];

    public IEnumerable<int> FloorCells => Enumerable.Range(0, Tiles.Length).Where(cell => Tiles[cell] == Tile.Floor);

    public CellSet Floor => FloorCells.Aggregate(default(CellSet), (set, cell) => set | CellSet.Of(cell));

    public Position Opening
    {
        get
        {
            var position = new Position(Start);
            for (var track = 0; track < Tracks.Length; track++)
                position = position.WithFirstBlock(track, CellAt(Tracks[track].Blocks[0]));
            return position;
        }
    }

    public static Board From(LevelRecord level)
    {
        var board = new Board(level.Width, level.Height) { Tracks = level.BlockTracks };
        for (var cell = 0; cell < board.Tiles.Length; cell++)
            board.Tiles[cell] = level.SymbolAt(board.CoordsOf(cell)) switch
            {
                LevelRecord.Wall => Tile.Wall,
                LevelRecord.Hole => Tile.Hole,
                _ => Tile.Floor,
            };
        // Single throws unless the level has exactly one start cell.
        board.Start = board.CellAt(level.CellsWith(LevelRecord.Start).Single());
        return board;
    }

    public int CellAt(Int2 coords) => coords.X + coords.Y * cols;

    public Int2 CoordsOf(int cell) => new(cell % cols, cell / cols);

    /// <summary>
    /// The column tests stop a step from wrapping into the next row: with 5 columns, going right
    /// from cell 4 gives 5 % 5 = 0, so Outside.
    /// </summary>
    public int Neighbour(int cell, Swipe swipe) =>
        swipe switch
        {
            Swipe.U => cell + cols < Tiles.Length ? cell + cols : Outside,
            Swipe.R => (cell + 1) % cols != 0 ? cell + 1 : Outside,
            Swipe.D => cell >= cols ? cell - cols : Outside,
            _ => cell % cols != 0 ? cell - 1 : Outside,
        };

    public bool IsInterior(Int2 coords) => coords.X > 0 && coords.X < cols - 1 && coords.Y > 0 && coords.Y < rows - 1;

    public bool IsOnTrack(int cell) => Tracks.Any(track => track.Nodes.Contains(CoordsOf(cell)));

    public IEnumerable<Int2> BlocksOf(int track, Position position) =>
        Tracks[track].Blocks.Select(block => block + Shift(track, position));

    /// <summary>Rolls the ball on by one cell, pushing a block that is in the way; false when it is stopped.</summary>
    public bool TryAdvance(ref Position position, Swipe swipe)
    {
        // A hole can be entered but not left, so the tile under the ball is tested as well as the
        // next one.
        var next = Neighbour(position.Ball, swipe);
        if (next == Outside || Tiles[next] == Tile.Wall || Tiles[position.Ball] == Tile.Hole)
            return false;

        for (var track = 0; track < Tracks.Length; track++)
        {
            // Blocks are stored at their opening cells, so the ball's next cell is moved back by
            // the track's shift before the lookup.
            if (!Tracks[track].Blocks.Contains(CoordsOf(next) - Shift(track, position)))
                continue;
            // Only the first block's new cell has to be a node; the track's other blocks follow by
            // the same shift.
            var pushed = Neighbour(position.FirstBlock(track), swipe);
            if (pushed == Outside || !Tracks[track].Nodes.Contains(CoordsOf(pushed)))
                return false;
            position = position.WithFirstBlock(track, pushed);
        }
        position = position with { Ball = next };
        return true;
    }

    /// <summary>The grid as the rows of a level file.</summary>
    public string[] ToRows() =>
        [.. Enumerable.Range(0, Tiles.Length).Select(SymbolOf).Chunk(cols).Select(row => new string(row)).Reverse()];

    /// <summary>
    /// How far a track has moved since the opening: a first block that began at (2, 3) and is now
    /// at (4, 3) gives (2, 0).
    /// </summary>
    private Int2 Shift(int track, Position position) => CoordsOf(position.FirstBlock(track)) - Tracks[track].Blocks[0];

    private char SymbolOf(int cell) =>
        Tiles[cell] switch
        {
            Tile.Wall => LevelRecord.Wall,
            Tile.Hole => LevelRecord.Hole,
            _ => cell == Start ? LevelRecord.Start : LevelRecord.Floor,
        };
}
