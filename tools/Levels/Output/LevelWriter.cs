/*
 * Builds the JSON text of a level file by hand, because the layout matters as well as the data.
 * Write joins one object per level into an array and replaces the file at the path. The Format
 * overloads, chosen by argument type, nest from level to track to cell list.
 */
using System.Text.Json;

namespace Levels;

/// <summary>Writes a level file with the rows one below the other, so that a level can be read by eye.</summary>
public static class LevelWriter
{
    public static void Write(string path, IEnumerable<LevelRecord> levels) =>
        File.WriteAllText(path, $"[\n{string.Join(",\n", levels.Select(Format))}\n]\n");

    private static string Format(LevelRecord level)
    {
        // Serialize adds the name's quotes and escapes. The 13 spaces line up each later row under
        // the first.
        List<string> lines =
        [
            $"\"name\": {JsonSerializer.Serialize(level.Name)}",
            $"\"rows\": [\"{string.Join("\",\n             \"", level.Rows)}\"]",
        ];
        // A false flag or an empty track list is left out of the object altogether.
        if (level.Bonus)
            lines.Add("\"bonus\": true");
        if (level.BonusLevel)
            lines.Add("\"bonusLevel\": true");
        if (level.BlockTracks.Length > 0)
            lines.Add($"\"blockTracks\": [{string.Join(", ", level.BlockTracks.Select(Format))}]");
        lines.Add($"\"stars\": {Format(level.Stars)}");
        lines.Add(
            $"\"solution\": \"{level.Solution}\", \"minMoves\": {level.MinMoves}, "
                + $"\"overPaintAllowance\": {level.OverPaintAllowance}"
        );
        return $"  {{ {string.Join(",\n    ", lines)} }}";
    }

    private static string Format(BlockTrackRecord track) =>
        $"{{ \"nodes\": {Format(track.Nodes)}, \"blocks\": {Format(track.Blocks)} }}";

    private static string Format(Int2[] cells) =>
        $"[{string.Join(", ", cells.Select(cell => $"[{cell.X}, {cell.Y}]"))}]";
}
