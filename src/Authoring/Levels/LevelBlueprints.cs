using Game;

namespace Authoring;

/// <summary>Turns stored levels into the blueprints, lists and buckets that the level controller chooses from.</summary>
public static class LevelBlueprints
{
    /// <summary>Gives a controller its buckets. A list's file is read when a level is first wanted from it.</summary>
    public static void Stock(LevelController controller)
    {
        var lists = new Dictionary<string, LevelList>();
        new Tuning(
            "configuration/buckets.json",
            name => lists.GetValueOrDefault(name) ?? (lists[name] = List(name))
        ).Apply(controller);
    }

    /// <summary>The levels of one file in content/levels, named without its extension.</summary>
    public static LevelList List(string name) =>
        new(() => Array.ConvertAll(LevelFile.Read($"levels/{name}.json"), From)) { Name = name };

    public static Level From(LevelRecord record)
    {
        var level = new Level
        {
            m_LevelData = Grid(record),
            m_HasMovingBlocks = record.BlockTracks.Length > 0,
            m_BonusLevel = record.BonusLevel,
        };
        level.m_MinMoves = record.MinMoves ?? level.m_MinMoves;
        level.m_OverPaintAllowance = record.OverPaintAllowance ?? level.m_OverPaintAllowance;
        return Make(record.Name).AddComponent(level);
    }

    private static LevelData Grid(LevelRecord record)
    {
        var grid = new LevelData
        {
            Cols = record.Width,
            Rows = record.Height,
            bonus = record.Bonus,
            Start = record.CellsWith(LevelRecord.Start).First(),
            stars = [.. record.Stars],
            invisFloors = [.. record.CellsWith(LevelRecord.Hole)],
            blockTracks = [.. record.BlockTracks.Select(Track)],
            Tiles = new bool[record.Width * record.Height],
        };
        foreach (var wall in record.CellsWith(LevelRecord.Wall))
            grid.Tiles[wall.X + wall.Y * grid.Cols] = true;
        grid.TidyTracks();
        return grid;
    }

    private static BlockTrack Track(BlockTrackRecord record) =>
        new()
        {
            track = [.. record.Nodes.Select(cell => new BlockTrack.Node { coords = cell })],
            blocks = [.. record.Blocks],
        };
}
