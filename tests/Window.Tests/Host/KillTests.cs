using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Authoring;

namespace WindowTests;

public sealed class KillTests : WindowTest
{
    // Set HUETRAIL_KILLS for a longer run.
    private static readonly int kills = int.TryParse(
        Environment.GetEnvironmentVariable("HUETRAIL_KILLS"),
        out var asked
    )
        ? asked
        : 5;

    private static readonly Int2 centre = new(270, 480);

    // What a player has gained outside the levels, which no kill may take away.
    private readonly Dictionary<string, JsonNode> belongings = new()
    {
        ["ints"] = new JsonObject
        {
            ["Coins"] = 250,
            ["skin_starnumberOfRvs"] = 3,
            ["StoreManager_Currency"] = 40,
            ["StoreManager_Purchased_no_ads"] = 1,
        },
        ["strings"] = new JsonObject { ["active_skin"] = "skin_beach" },
    };

    private string Journal => Path.Combine(DataFolder, "publisher", "events.jsonl");

    [WindowFact]
    public void A_game_killed_at_any_moment_starts_again_and_loses_no_begun_level_nor_anything_gained()
    {
        var tutorial = LevelFile.Read("levels/tutorial.json");
        var random = new Random(1);
        File.WriteAllText(
            Path.Combine(DataFolder, "preferences.json"),
            new JsonObject
            {
                ["ints"] = belongings["ints"].DeepClone(),
                ["floats"] = new JsonObject(),
                ["strings"] = belongings["strings"].DeepClone(),
            }.ToJsonString()
        );
        var level = 0;

        for (var kill = 0; kill < kills; kill++)
        {
            var window = Play();
            var killAt = TimeSpan.FromSeconds(random.NextDouble() * 6);
            for (var played = Stopwatch.StartNew(); played.Elapsed < killAt; )
                Gesture(window, random, level < tutorial.Length ? tutorial[level].Solution! : "");
            Thread.Sleep(random.Next(300));
            window.Program.Signal("KILL");
            window.Program.AwaitExit();

            Assert.DoesNotContain(window.Program.Errors, line => line.StartsWith("fault: ", StringComparison.Ordinal));
            var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "preferences.json")))!;
            var storedLevel = (int?)stored["ints"]!["GameManager_Level"] ?? 0;
            Assert.InRange(storedLevel, Math.Max(level, LevelsBegun()), int.MaxValue);
            level = storedLevel;
            foreach (var (section, values) in belongings)
            foreach (var (key, value) in values.AsObject())
                Assert.True(
                    key == "Coins"
                        ? (int)stored[section]![key]! >= (int)value!
                        : JsonNode.DeepEquals(value, stored[section]![key]),
                    $"After kill {kill + 1}, {key} is {stored[section]![key]} where it was {value}."
                );
            belongings["ints"]["Coins"] = (int)stored["ints"]!["Coins"]!;
            Assert.Empty(Directory.GetFiles(DataFolder, "*unreadable*"));
        }
    }

    // A tap across the middle, where the start screen, the map and the dialogs take it, or a swipe of the solution.
    private static void Gesture(GameWindow window, Random random, string solution)
    {
        if (solution == "" || random.Next(3) == 0)
        {
            window.Click(centre.X + random.Next(-100, 101), centre.Y);
            return;
        }
        foreach (var swipe in solution)
        {
            var step = Game.Compass.Steps["URDL".IndexOf(swipe)];
            window.Drag(centre, centre + new Int2(step.X, -step.Y) * 90, steps: 2);
            window.Do("sleep", "0.3");
        }
    }

    // The number of levels that were passed and then followed by the start of another.
    private int LevelsBegun()
    {
        var begun = 0;
        int? passed = null;
        foreach (var line in File.Exists(Journal) ? File.ReadAllLines(Journal) : [])
        {
            if (!line.EndsWith('}'))
                continue;
            var entry = JsonElement.Parse(line);
            switch (entry.GetProperty("name").GetString())
            {
                case "level passed":
                    passed = entry.GetProperty("properties").GetProperty("level number").GetInt32();
                    break;
                case "game started" when passed is { } number:
                    begun = Math.Max(begun, number + 1);
                    passed = null;
                    break;
            }
        }
        return begun;
    }
}
