using System.Text.Json;
using System.Text.Json.Nodes;
using Authoring;

namespace WindowTests;

public sealed partial class KillTests : WindowTest
{
    // Set HUETRAIL_KILLS for a longer run.
    private static readonly int kills = int.TryParse(
        Environment.GetEnvironmentVariable("HUETRAIL_KILLS"),
        out var asked
    )
        ? asked
        : 5;

    // The eleventh level comes from the list of coin runs, the tutorial being over.
    private const int BonusLevel = 10;

    private const string Coins = "Coins",
        ActiveSkin = "active_skin",
        Premium = "Vessikit_Premium",
        VideosWatched = "Skin Unlock Ad Watched Full Video";

    // Gained before the first launch; what play gains joins it from then on.
    private readonly Dictionary<string, JsonNode?> kept = new()
    {
        [Coins] = 250,
        ["skin_starnumberOfRvs"] = 3,
        ["StoreManager_Currency"] = 40,
        ["StoreManager_Purchased_no_ads"] = 1,
        [ActiveSkin] = "skin_beach",
    };

    private readonly Dictionary<string, JsonNode?> gainedBefore;
    private readonly List<string> gains = [];

    public KillTests() => gainedBefore = new(kept);

    private string Journal => Path.Combine(DataFolder, "publisher", "events.jsonl");

    [WindowFact]
    public void A_game_killed_at_any_moment_starts_again_and_loses_no_begun_level_nor_anything_gained()
    {
        var random = new Random(1);
        File.WriteAllText(
            Path.Combine(DataFolder, "preferences.json"),
            new JsonObject
            {
                ["ints"] = new JsonObject(
                    kept.Where(entry => entry.Value is JsonValue value && value.TryGetValue(out int _))
                        .Select(entry => KeyValuePair.Create(entry.Key, entry.Value?.DeepClone()))
                        .Append(KeyValuePair.Create("GameManager_Level", (JsonNode?)BonusLevel))
                ),
                ["floats"] = new JsonObject(),
                ["strings"] = new JsonObject { [ActiveSkin] = (string)kept[ActiveSkin]! },
            }.ToJsonString()
        );
        var sight = new BoardSight(ContentFiles.List("levels", "*.json").SelectMany(LevelFile.Read));
        var errands = Schedule(random);
        var level = BonusLevel;

        for (var kill = 0; kill < kills; kill++)
        {
            var window = Play("--log", "--seed", $"{kill + 1}");
            var life = new Life(window, random, sight, IsOwned(Premium));
            var coinsBefore = (int)kept[Coins]!;
            var counted = false;
            switch (errands[kill])
            {
                case Errand.CoinRun:
                    counted = life.EarnCoins();
                    break;
                case Errand.Video when NextVideoSkin() is { } skin:
                    life.WatchVideo(skin, VideosOf(skin, kept), (string?)kept[ActiveSkin], killAfterGain: kill < 3);
                    break;
                case Errand.Purchase when !IsOwned(Premium):
                    life.BuyNoAdverts(killAfterGain: kill < 3);
                    break;
                default:
                    life.Play(TimeSpan.FromSeconds(random.NextDouble() * 6));
                    break;
            }
            life.Kill();

            var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "preferences.json")))!;
            var why = $"After kill {kill + 1} ({errands[kill]}; {string.Join(", ", life.Shown)})";
            Assert.DoesNotContain(window.Program.Errors, line => line.StartsWith("fault: ", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFiles(DataFolder, "*unreadable*"));
            var storedLevel = (int?)stored["ints"]!["GameManager_Level"] ?? 0;
            Assert.True(storedLevel >= Math.Max(level, LevelsBegun()), $"{why}, the level is {storedLevel}.");
            level = storedLevel;
            AssertNothingLost(stored, life, why);
            AssertShownIsStored(stored, life, counted ? coinsBefore + 1 : coinsBefore, why);
            Keep(stored);
        }

        // What even the short setting proves was gained in play, and so kept through the kills that followed.
        if (kills >= 3)
            Assert.Subset(new HashSet<string> { "coins", "video", "purchase" }, gains.ToHashSet());
    }

    // The first three lives go to each kind of errand once, in a random order, and end soon after its gain; after
    // them, play comes up most, and the kills come at any moment.
    private static Errand[] Schedule(Random random)
    {
        Errand[] first = [Errand.CoinRun, Errand.Video, Errand.Purchase];
        random.Shuffle(first);
        Errand[] later = [Errand.Play, Errand.Play, Errand.Video, Errand.Purchase];
        return [.. first.Concat(Enumerable.Range(0, kills).Select(_ => random.GetItems(later, 1)[0])).Take(kills)];
    }

    // A kill may take only what the player had not yet been shown as theirs, and the next launch nothing at all.
    private void AssertNothingLost(JsonNode stored, Life life, string why)
    {
        foreach (var (key, value) in kept)
        {
            var now = Stored(stored, key);
            var holds = key switch
            {
                Coins => (int?)now >= (int)value!,
                _ when key.EndsWith("numberOfRvs", StringComparison.Ordinal) => (int?)now >= (int)value!,
                ActiveSkin => JsonNode.DeepEquals(now, value) || (string?)now == life.Chosen,
                _ => JsonNode.DeepEquals(now, value),
            };
            Assert.True(holds, $"{why}, {key} is {now?.ToJsonString() ?? "gone"} where it was {value}.");
        }
    }

    // What the screen had shown as gained, a moment before the kill, is on disk.
    /// <param name="coinsShown">The least coin total that the screen had shown.</param>
    private void AssertShownIsStored(JsonNode stored, Life life, int coinsShown, string why)
    {
        foreach (var skin in Life.VideoSkins)
        {
            var watched = (int?)Stored(stored, $"{skin.Id}numberOfRvs") ?? 0;
            var claimed = VideosClaimed(skin.Id) + VideosOf(skin, gainedBefore);
            Assert.True(watched >= claimed, $"{why}, {skin.Id} has {watched} videos where {claimed} were claimed.");
        }
        if (life.Shown.Contains("coins"))
        {
            Assert.True((int?)Stored(stored, Coins) >= coinsShown, $"{why}, the coin run's coins are not stored.");
            if (coinsShown > (int)kept[Coins]!)
                gains.Add("coins");
        }
        if (life.Shown.Contains("purchase"))
        {
            Assert.True(Stored(stored, Premium) is not null, $"{why}, the purchase is not stored.");
            gains.Add("purchase");
        }
        if (life.Shown.Contains("video"))
            gains.Add("video");
        if (life.Shown.Contains("skin"))
            Assert.Equal(life.Chosen, (string?)Stored(stored, ActiveSkin));
    }

    // All that the player owns outside the levels is kept from now on.
    private void Keep(JsonNode stored)
    {
        foreach (var section in new[] { "ints", "strings" })
        foreach (var (key, value) in stored[section]!.AsObject())
            if (
                key is Coins or ActiveSkin
                || key.StartsWith("Vessikit_", StringComparison.Ordinal)
                || key.EndsWith("numberOfRvs", StringComparison.Ordinal)
                || key.StartsWith("StoreManager_", StringComparison.Ordinal)
            )
                kept[key] = value?.DeepClone();
    }

    private static JsonNode? Stored(JsonNode stored, string key) => stored["ints"]![key] ?? stored["strings"]![key];

    private bool IsOwned(string key) => kept.ContainsKey(key);

    private VideoSkin? NextVideoSkin() => Life.VideoSkins.FirstOrDefault(skin => VideosOf(skin, kept) < skin.Needed);

    private static int VideosOf(VideoSkin skin, Dictionary<string, JsonNode?> owned) =>
        (int?)owned.GetValueOrDefault($"{skin.Id}numberOfRvs") ?? 0;

    private int VideosClaimed(string skin) =>
        Events()
            .Count(entry =>
                entry.GetProperty("name").GetString() == VideosWatched
                && entry.GetProperty("properties").GetProperty("Skin Type").GetString() == skin
            );

    // The number of levels that were passed and then followed by the start of another.
    private int LevelsBegun()
    {
        var begun = 0;
        int? passed = null;
        foreach (var entry in Events())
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
        return begun;
    }

    // A line that the kill cut short is left out.
    private IEnumerable<JsonElement> Events() =>
        (File.Exists(Journal) ? File.ReadAllLines(Journal) : [])
            .Where(line => line.EndsWith('}'))
            .Select(line => JsonElement.Parse(line));

    private enum Errand
    {
        Play,
        CoinRun,
        Video,
        Purchase,
    }
}
