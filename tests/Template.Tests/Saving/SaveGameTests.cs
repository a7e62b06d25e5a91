/*
 * Puts the save game manager through export, storage, a killed process, load delivery and
 * replacement, and checks key escaping and blocking downloads as well. The constructor launches
 * the template for each test, and a second launch inside a test acts as the next run over what was
 * stored. Export tests hand the text to Decode, which asserts its layout before it returns the
 * JSON object inside.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using static Template.TemplateSaveGameManager;

namespace Template.Tests;

public sealed class SaveGameTests : TemplateTest
{
    public SaveGameTests() => Launch();

    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the manager that Services then holds.
    /// </summary>
    private TemplateSaveGameManager Saves => Services.TemplateSaveGameManager;

    [Fact]
    public void An_export_decodes_back_to_its_values()
    {
        var game = new LocalGame();
        game.Set("name", "Zoë 日本 🎨");
        game.Set("level", 12);
        // The static Export below is not handed the game, so the values can reach it only through
        // what is stored here.
        game.Store(out _);

        var export = Decode(Export(new IOException("Full"), "Loading"));

        Assert.Equal(["i", "v", "p", "c", "d"], export.Select(member => member.Key));
        Assert.Equal("com.orvane.huetrail 1.0.0.1 Android", $"{export["i"]} {export["v"]} {export["p"]}");
        Assert.Equal(
            "An exception was thrown\nException:\nSystem.IO.IOException: Full\nMarker: Loading",
            (string?)export["c"]
        );
        Assert.Equal(("Zoë 日本 🎨", 12), ((string?)export["d"]!["name"], (int)export["d"]!["level"]!));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"a":{"$type":"System.Diagnostics.Process, System.Diagnostics.Process"}}""")]
    public void What_cannot_be_read_is_described_in_the_export(string stored)
    {
        // Written past LocalGame, so the text need not be a readable save: one row is broken JSON,
        // the other is well formed but names a type.
        Preferences.SetString(ContentsKey, stored);

        var report = (string)Decode(Export(new IOException(), ""))["c"]!;
        Assert.DoesNotContain("Marker", report);
        Assert.EndsWith($"\nContents:\n{stored}", report);

        // Even unreadable contents leave with the export: d then holds a single member whose value
        // is the raw text.
        var export = Decode(Saves.Export("Help"));
        Assert.StartsWith("Help\nEncode Exception:\n", (string?)export["c"]);
        Assert.Equal(stored, (string?)Assert.Single(export["d"]!.AsObject()).Value);
    }

    [Fact]
    public void A_local_game_survives_a_kill_and_gives_only_values_of_the_type_asked_for()
    {
        var values = new Dictionary<string, object?>
        {
            ["whole"] = 2,
            ["real"] = 2.5f,
            ["wide"] = long.MaxValue,
            ["list"] = new List<int> { 1, 2 },
            ["nothing"] = null,
        };
        new LocalGame(values, "Before").Store(out _);
        Launch(kill: true);

        var game = new LocalGame(LocalContents, epochSeconds: 90_000);

        // The name comes from the time passed in, not from "Before": 90,000 seconds are one day
        // (86,400) and one hour (3,600).
        Assert.Equal("Friday, 02 January 1970 01:00", game.Name);
        // The default's type decides what is asked for. The stored 2 answers an int, while a float
        // or string request falls back to its default.
        Assert.Equal((2, 1.5f, "none"), (game.Get("whole", 7), game.Get("whole", 1.5f), game.Get("whole", "none")));
        Assert.Equal((7, 2.5f), (game.Get("real", 7), game.Get("real", 1.5f)));
        Assert.Equal([1, 2], game.Get("list", new List<int>()));
        // A long counts as a whole number, so one too large for an int overflows instead of giving
        // the default. A stored null throws too.
        Assert.Throws<OverflowException>(() => game.Get("wide", 0));
        Assert.Throws<InvalidOperationException>(() => game.Get("nothing", ""));
    }

    [Fact]
    public void A_held_load_is_delivered_once_and_a_late_listener_is_not_kept()
    {
        var heard = new List<string>();
        Saves.RegisterGameLoadedAction(game => heard.Add($"early {game.Name}"));
        Saves.DelayLoad = true;
        Saves.DebugFakeLoad = true;
        Assert.Empty(heard);

        // The first release delivers the held load; the second finds nothing left to deliver.
        Saves.DelayLoad = false;
        Saves.DelayLoad = false;
        // A listener that comes after the load is called at once with the loaded game, but the
        // next load reaches only the early one.
        Saves.RegisterGameLoadedAction(game => heard.Add($"late {game.Name}"));
        Saves.LoadedSaveGame(LocalGame.CreateDebugGame("Second"));

        Assert.Equal(["early Fake Load", "late Fake Load", "early Second"], heard);
    }

    [Fact]
    public void Replacing_the_game_is_announced_and_restarts()
    {
        var heard = new List<string>();
        var restart = new TestInitialiser { Acquire = scene => scene.AcquireManager<TemplateSaveGameManager>() };
        RegisterScene("Restart", restart);
        Saves.SaveGameWillBeReplaced += () => heard.Add("before");
        Saves.SaveGameHasBeenReplaced += () => heard.Add("after");

        Step(3);
        Saves.ReplaceGame(LocalGame.CreateDebugGame("""{"level":3}""", "Other"));
        StepUntil(() => restart.HasLoaded);

        Assert.Equal(["before", "after"], heard);
        // A debug game keeps its JSON as one string under "Debug Information", so the text comes
        // back unparsed.
        Assert.Equal("""{"level":3}""", (string?)Decode(Saves.Export(""))["d"]!["Debug Information"]);
    }

    [Fact]
    public void A_blocking_load_ends_on_the_main_thread_whatever_the_server_does()
    {
        using var server = new LoopbackServer();

        Assert.Equal("saved", LoadStreamingAssetsFile(server.Serve("/game", "saved")));
        // A refused request gives an empty string and drops the body "sorry"; null, as below,
        // means that no answer came within the 50 milliseconds.
        Assert.Equal("", LoadStreamingAssetsFile(server.Serve("/gone", "sorry", status: 404)));
        Assert.Null(
            Download.WaitForText(
                server.Serve("/slow", "saved", delivery: LoopbackServer.Delivery.Stalled),
                TimeSpan.FromMilliseconds(50)
            )
        );
    }

    [Fact]
    public void Any_key_comes_back_from_its_escaped_form()
    {
        Assert.Equal("a&dotb&slashc", FirebaseHelper.EncodeKey("a.b/c"));
        // Beside the forbidden characters stand the pieces of the escapes themselves, so random
        // keys include texts such as "&dot" that already look escaped and must still come back
        // unchanged.
        string[] parts = ["&", "amp", "dot", "slash", ".", "$", "#", "[", "]", "/"];
        Gen.Int[0, parts.Length - 1]
            .Array[0, 8]
            .Select(picks => string.Concat(picks.Select(pick => parts[pick])))
            .Sample(key =>
                FirebaseHelper.EncodeKey(key) is var escaped
                && !escaped.Any(".$#[]/".Contains)
                && FirebaseHelper.DecodeKey(escaped) == key
            );
    }

    private static JsonObject Decode(string block)
    {
        // The text ends in a line break, so the split gives the header, the data lines, the footer
        // and an empty string.
        var lines = block.Split('\n');
        Assert.Equal([ExportHeader, ExportFooter, ""], [lines[0], .. lines[^2..]]);
        // The range stops before the last data line, which may be shorter than 60 characters; the
        // decoding below includes it.
        Assert.All(lines[1..^3], line => Assert.Equal(60, line.Length));

        var json = FileManager.Decompress(
            FileManager.Deobfuscate(Convert.FromBase64String(string.Concat(lines[1..^2])))
        );
        // Characters such as ë or 🎨 must therefore be written as JSON escapes.
        Assert.True(Ascii.IsValid(json));
        return JsonNode.Parse(json)!.AsObject();
    }
}
