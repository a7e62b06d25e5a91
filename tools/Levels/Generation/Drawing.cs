namespace Levels;

/// <summary>
/// A grid drawn by hand, in the symbols of a level file and three more: B is a block, + the rest of its track, and ? a
/// cell that is left to the designer.
/// </summary>
public sealed record Drawing(string Name, string[] Rows)
{
    private const char Block = 'B';
    private const char Rail = '+';

    /// <summary>Reads a file of the Drawings folder, in which each paragraph is a name and its rows.</summary>
    public static Drawing[] Load(string file)
    {
        using var reader = new StreamReader(typeof(Drawing).Assembly.GetManifestResourceStream(file)!);
        var paragraphs = reader.ReadToEnd().ReplaceLineEndings("\n").Trim().Split("\n\n");
        return [.. paragraphs.Select(text => text.Split('\n')).Select(lines => new Drawing(lines[0], lines[1..]))];
    }

    /// <summary>The board of a drawing that leaves nothing open.</summary>
    public Board ToBoard()
    {
        var grid = new LevelRecord { Rows = Rows };
        Int2[] blocks = [.. grid.CellsWith(Block)];
        if (blocks.Length > 0)
            grid.BlockTracks = [new() { Nodes = [.. blocks, .. grid.CellsWith(Rail)], Blocks = blocks }];
        return Board.From(grid);
    }
}
