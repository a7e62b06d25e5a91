using System.Text.Json;

namespace WindowTests;

/// <summary>What the game has told the publisher's stand-in, in the journal of a data folder.</summary>
public static class Journal
{
    /// <summary>The numbers of the levels passed, in order.</summary>
    public static List<int> LevelsPassed(string dataFolder)
    {
        var journal = Path.Combine(dataFolder, "publisher", "events.jsonl");
        return
        [
            .. (File.Exists(journal) ? File.ReadAllLines(journal) : [])
                .Where(line => line.Contains("level passed") && line.EndsWith("}}", StringComparison.Ordinal))
                .Select(line =>
                    JsonElement.Parse(line).GetProperty("properties").GetProperty("level number").GetInt32()
                ),
        ];
    }
}
