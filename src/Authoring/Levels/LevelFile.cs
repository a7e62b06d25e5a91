/*
 * Reads level files and checks each level before anything builds a board from it. Read parses the
 * file and passes each element to ReadLevel, which insists on a name, deserialises the record and
 * asks FindFault for the first fault. The grid is checked before the tracks and the goals, because
 * those look up cells in it. Faults travel as text, or null for none, and become a
 * ContentException that names the file and the level. One faulty level refuses the whole file.
 */
using System.Text.Json;
using System.Text.Unicode;

namespace Authoring;

/// <summary>Reads a list of levels, refusing any that the game could not build a board from.</summary>
public static class LevelFile
{
    /// <param name="path">A full path, or one relative to the content folder.</param>
    /// <exception cref="ContentException">The file is unreadable, or a level in it is malformed.</exception>
    public static LevelRecord[] Read(string path)
    {
        try
        {
            var bytes = ContentFiles.ReadBytes(path);
            // The parser checks the encoding of a string only once it is read, and then throws no JSON error.
            if (!Utf8.IsValid(bytes))
                throw new ContentException(path, "the file is not UTF-8 text");
            using var document = JsonDocument.Parse(bytes);
            var levels = document.RootElement;
            if (levels.ValueKind != JsonValueKind.Array || levels.GetArrayLength() == 0)
                throw new ContentException(path, "expected an array of at least one level");
            // The array is filled here, while the document is still open; a lazy result would read
            // its elements after disposal.
            return [.. levels.EnumerateArray().Select((level, index) => ReadLevel(path, level, index))];
        }
        catch (JsonException e)
        {
            // Only errors in parsing the file as a whole arrive here. ReadLevel turns its own JSON
            // errors into ContentException, which this clause does not catch, so they are not
            // wrapped twice.
            throw new ContentException(path, e.Message, e);
        }
    }

    /// <summary>Sets up the reader of a level, which the first board would otherwise wait for.</summary>
    public static void PrepareReader() => _ = LevelJson.Default.LevelRecord;

    /// <summary>Why a level is malformed, or null when it is sound.</summary>
    public static string? FindFault(LevelRecord level) =>
        FindGridFault(level) ?? FindTrackFault(level) ?? FindGoalFault(level);

    private static LevelRecord ReadLevel(string path, JsonElement element, int index)
    {
        // The order matters: a property can be sought only in an object, and text compared only
        // with a string. The name is checked before the rest so that later refusals can quote it.
        // Index counts from 0, so the first level is reported as level 1.
        if (
            element.ValueKind != JsonValueKind.Object
            || !element.TryGetProperty("name", out var name)
            || name.ValueKind != JsonValueKind.String
            || name.ValueEquals("")
        )
            throw new ContentException(path, $"level {index + 1} has no name");

        try
        {
            var level = element.Deserialize(LevelJson.Default.LevelRecord)!;
            // The refusal thrown here is a ContentException, so it passes by the catch below,
            // which is for JSON errors alone.
            return FindFault(level) is { } fault ? throw Refusal(fault) : level;
        }
        catch (JsonException e)
        {
            throw Refusal(e.Message);
        }

        ContentException Refusal(string reason) => new(path, $"level \"{name}\": {reason}");
    }

    private static string? FindGridFault(LevelRecord level)
    {
        // Later checks compare rows with the level's width and look up cells, so missing and empty
        // rows are ruled out first.
        if (level.Rows.Length == 0 || level.Rows.Any(string.IsNullOrEmpty))
            return "it needs at least one row, and no row may be empty";

        var starts = 0;
        foreach (var (index, row) in level.Rows.Index())
        {
            // Rows of 5, 5 and 4 cells give "row 3 has 4 cells where row 1 has 5".
            if (row.Length != level.Width)
                return $"row {index + 1} has {row.Length} cells where row 1 has {level.Width}";
            foreach (var symbol in row)
            {
                if (symbol is not (LevelRecord.Wall or LevelRecord.Floor or LevelRecord.Start or LevelRecord.Hole))
                    return $"row {index + 1} has the unknown symbol '{symbol}'";
                if (symbol == LevelRecord.Hole && !level.Bonus)
                    return "holes need an open platform (\"bonus\": true)";
                if (symbol == LevelRecord.Hole && level.BlockTracks.Length > 0)
                    return "holes and blocks cannot be combined";
                if (symbol == LevelRecord.Start)
                    starts++;
            }
        }
        // Exactly one start passes. LevelBlueprints takes the first start cell without checking,
        // and would throw if there were none.
        return starts switch
        {
            0 => "it has no start",
            1 => null,
            _ => $"it has {starts} starts",
        };
    }

    private static string? FindTrackFault(LevelRecord level)
    {
        // Both sets span all the tracks, so a cell repeated within one track or shared by two is
        // refused alike.
        var nodes = new HashSet<Int2>();
        var blocks = new HashSet<Int2>();
        foreach (var track in level.BlockTracks)
        {
            // The pattern also fails for a null track or null blocks, so those are reported here
            // as well.
            if (track is not { Blocks.Length: > 0 })
                return "a track has no block";
            foreach (var node in track.Nodes)
            {
                if (!IsFloor(level, node))
                    return $"the track node at {node} is not on the floor";
                if (!nodes.Add(node))
                    return $"two track nodes share {node}";
            }
            foreach (var block in track.Blocks)
            {
                if (!track.Nodes.Contains(block))
                    return $"the block at {block} is off its track";
                // The start is tested first, and only then is the block added to the set; Add
                // returns false when the cell is already taken.
                if (level.SymbolAt(block) == LevelRecord.Start || !blocks.Add(block))
                    return $"the block at {block} stands on the start or on another block";
            }
        }
        return null;
    }

    private static string? FindGoalFault(LevelRecord level)
    {
        // IsFloor accepts the start too, so a star may lie there, but not on a wall or a hole.
        foreach (var star in level.Stars)
            if (!IsFloor(level, star))
                return $"the star at {star} is not on the floor";
        // A null solution becomes an empty span and passes. The letters are case-sensitive, so
        // "urd" is refused.
        if (level.Solution.AsSpan().ContainsAnyExcept("URDL"))
            return "the solution may hold only U, R, D and L";
        // A missing value compares as false and passes, here and in the next check;
        // LevelBlueprints then keeps the Level's own default. An allowance of 0 is valid, but 0
        // moves is not.
        if (level.MinMoves < 1)
            return "minMoves must be at least 1";
        return level.OverPaintAllowance < 0 ? "overPaintAllowance must not be negative" : null;
    }

    private static bool IsFloor(LevelRecord level, Int2 cell) =>
        level.SymbolAt(cell) is LevelRecord.Floor or LevelRecord.Start;
}
