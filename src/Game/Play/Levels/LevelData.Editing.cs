namespace Game;

// What level tools do to a record; play never calls these.
public sealed partial class LevelData
{
    /// <summary>Starts afresh with bare floor, unless the walls already fit the grid's size.</summary>
    public void InitialiseTilesArray()
    {
        if (Tiles?.Length != Cols * Rows)
            (Tiles, stars, invisFloors) = (new bool[Cols * Rows], [], []);
    }

    /// <summary>Puts a star on a cell, or takes away the one there.</summary>
    public void AddStar(Int2 pos) => Toggle(stars ??= [], pos);

    /// <summary>Cuts a hole in a cell, or fills the one there.</summary>
    public void ToggleVisibility(Int2 pos) => Toggle(invisFloors ??= [], pos);

    public void ClearBlockTracks() => blockTracks = [];

    /// <summary>Takes away the block on a cell, or adds one to the track that it touches or to a new one.</summary>
    public void PlaceBlock(Int2 coords)
    {
        var rails = (blockTracks ??= []).Find(candidate =>
            candidate.HasTrack(coords) >= 0 || candidate.blocks.Exists(block => Int2.Distance(block, coords) <= 1)
        );
        Toggle((rails ?? AddTrack(coords)).blocks, coords);
        RemoveIfEmpty(rails);
    }

    /// <summary>Takes away the node on a cell, or adds one to the track that it touches or to a new one.</summary>
    public void PlaceTrack(Int2 coords)
    {
        var rails = (blockTracks ??= []).Find(candidate =>
            candidate.track.Exists(node => Int2.Distance(node.coords, coords) <= 1)
        );
        if (rails is null)
            AddTrack(coords);
        else if (rails.HasTrack(coords) is >= 0 and var index)
            rails.track.RemoveAt(index);
        else
            rails.track.Add(new() { coords = coords });
        RemoveIfEmpty(rails);
        TidyTracks();
    }

    /// <summary>Leads every node's exits to its neighbours on the same track, and marks ends and junctions.</summary>
    public void TidyTracks()
    {
        foreach (var rails in blockTracks ?? [])
        foreach (var node in rails.track)
        {
            node.directions = Compass.Steps.Where(step => rails.HasTrack(node.coords + step) >= 0).Sum(Compass.BitOf);
            node.showTerminal = int.PopCount(node.directions) != 2;
        }
    }

    /// <summary>Replaces the tracks with a fixed sample of two.</summary>
    public void SetupBlockTrack() =>
        blockTracks = [
            new()
            {
                track = [Node(1, 3, 2, true), Node(2, 3, 14, false), Node(2, 4, 1, true), Node(3, 3, 8, true)],
                blocks = [new(3, 3)],
            },
            new() { track = [Node(5, 4, 4, true), Node(5, 5, 5, false), Node(5, 6, 1, true)], blocks = [new(5, 6)] },
        ];

    private static BlockTrack.Node Node(int x, int y, int exits, bool terminal) =>
        new()
        {
            coords = new(x, y),
            directions = exits,
            showTerminal = terminal,
        };

    private static void Toggle(List<Int2> cells, Int2 cell)
    {
        if (!cells.Remove(cell))
            cells.Add(cell);
    }

    private BlockTrack AddTrack(Int2 coords)
    {
        var rails = new BlockTrack { track = [Node(coords.X, coords.Y, 0, terminal: true)] };
        blockTracks!.Add(rails);
        return rails;
    }

    private void RemoveIfEmpty(BlockTrack? rails)
    {
        if (rails is { track: [], blocks: [] })
            blockTracks!.Remove(rails);
    }
}
