namespace Authoring;

/// <summary>One level as it is stored in a level file.</summary>
public sealed record LevelRecord
{
    public const char Wall = '#';
    public const char Floor = '.';
    public const char Start = 'S';
    public const char Hole = 'O';

    public string Name { get; set; } = "";

    /// <summary>The grid from north to south, so cell (0, 0) is the first character of the last row.</summary>
    public string[] Rows { get; set; } = [];

    public Int2[] Stars { get; set; } = [];

    /// <summary>Swipes that finish the level, as the letters U, R, D and L; U is north.</summary>
    public string Solution { get; set; } = "";

    public int? MinMoves { get; set; }

    public int? OverPaintAllowance { get; set; }

    /// <summary>An open platform without an outer wall, the only kind of level that may have holes.</summary>
    public bool Bonus { get; set; }

    /// <summary>The level ends in a coin run.</summary>
    public bool BonusLevel { get; set; }

    public BlockTrackRecord[] BlockTracks { get; set; } = [];

    public int Width => Rows[0].Length;

    public int Height => Rows.Length;

    /// <summary>The symbol on a cell; everything outside the grid is wall.</summary>
    public char SymbolAt(Int2 cell) =>
        cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height ? Rows[Height - 1 - cell.Y][cell.X] : Wall;

    /// <summary>The cells that carry a symbol, row by row from the south-west corner.</summary>
    public IEnumerable<Int2> CellsWith(char symbol)
    {
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
            if (SymbolAt(new Int2(x, y)) == symbol)
                yield return new Int2(x, y);
    }
}
