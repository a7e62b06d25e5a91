/*
 * Runs the whole game through its launch and checks what it survives: taken folders, a kill after
 * a win, a silent shop, a boot error, odd links and damaged content files. Launch takes a callback
 * that plants preferences, files or settings for the game to meet as it starts, while BeginLaunch
 * is used where the splash or a failed start must be seen. Most cases then play on with
 * FinishLevel or Solve and compare Manager.Level, which counts from 0.
 */
using System.Text;
using System.Text.Json;
using Template;

namespace Game.Tests;

public sealed class LaunchTests : GameTest
{
    [Fact]
    public void Every_registered_resource_and_scene_loads()
    {
        Launch();

        Assert.All(Resources.Paths.ToArray(), path => Assert.NotNull(Resources.Load<EngineObject>(path)));
        // The names are copied first because the loop restarts the engine and registers the
        // catalogue again while it runs.
        foreach (var scene in Stage.RegisteredNames.ToArray())
        {
            Restart();
            Catalogue.Register();
            var load = Stage.Load(scene);
            Step();
            // A load without a result counts as an empty scene and fails here.
            Assert.NotEmpty(load.Result?.Roots ?? []);
        }
    }

    [Fact]
    public void The_managers_are_registered_in_their_order_behind_the_splash()
    {
        BeginLaunch();

        Assert.Equal("v1.0.0", Stage.Find<LogoSplash>()?.versionText?.Text[..6]);
        // The order is compared as one string of type names without their "Manager" ending, so a
        // new or moved manager has to be entered here too.
        Assert.Equal(
            "TemplateExperiment Execution Notification Scene Asset Debug TemplateSaveGame Cache File TemplateData "
                + "TemplateUi TemplateAnalytics GameExperiment Facebook ScreenCapture TemplateIap Keyboard UiRenderTexture "
                + "TemplateAdvert UiSound Leaderboard Groups Game GooglePlayPlugins GameStore",
            string.Join(
                ' ',
                Initialiser.AcquiredManagers.Select(manager => manager.GetType().Name[..^"Manager".Length])
            )
        );
        StepUntil(() => Stage.Find<LogoSplash>() is null, seconds: 0.5);
    }

    [Theory]
    [InlineData("Data", DataFiles.Entry.File, "Screen captures")]
    [InlineData("Data", DataFiles.Entry.Pipe, "Screen captures")]
    [InlineData("Data", DataFiles.Entry.Link, "Screen captures")]
    [InlineData("Data/Screenshot", DataFiles.Entry.File, "Screen captures")]
    [InlineData("Data/Screenshot", DataFiles.Entry.Link, "Screen captures")]
    [InlineData("publisher", DataFiles.Entry.File, "The publisher's events")]
    [InlineData("publisher", DataFiles.Entry.Link, "The publisher's events")]
    [InlineData("publisher/events.jsonl", DataFiles.Entry.Folder, "The publisher's events")]
    [InlineData("publisher/events.jsonl", DataFiles.Entry.Pipe, "The publisher's events")]
    public void A_service_whose_folder_or_file_is_taken_is_left_out_and_the_game_plays_on_saying_why_once(
        string entry,
        DataFiles.Entry kind,
        string service
    )
    {
        // Serves as the target of the planted links. It must still be empty at the end, which
        // shows that nothing was written through a link.
        var elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        var path = Path.Combine(DataFolder, entry);
        var logged = new List<string>();

        Launch(() =>
        {
            // The parent folder has to exist before the entry can be planted in it, as with
            // "Data/Screenshot".
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Planted.Entry(path, kind, elsewhere);
            Log.Offered += (_, text) => logged.Add(text);
        });
        FinishLevel();

        Assert.Equal(1, Manager.Level);
        var said = Assert.Single(logged, line => line.StartsWith(service, StringComparison.Ordinal));
        Assert.Contains($"{path} is a", said, StringComparison.Ordinal);
        // Having no faults passes as well, but any fault raised must name the path.
        Assert.All(TakeFaults(), fault => Assert.Contains(path, fault.Message, StringComparison.Ordinal));
        // The planted entry must be left as it was, neither deleted nor replaced.
        Assert.Equal(kind, DataFiles.EntryAt(path));
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
    }

    [Fact]
    public void A_won_level_is_reported_and_leads_to_the_next()
    {
        var analytics = new RecordingAnalytics();
        Launch(() => analytics.Registered());
        // Read before the level is finished, since the next level brings another board.
        var name = Play.Board.Name;
        // Drops what the launch logged, so that logged[0] below belongs to the finished level.
        analytics.Take();

        FinishLevel();

        Assert.Equal(1, Manager.Level);
        var events = File.ReadLines(Path.Combine(DataFolder, "publisher", "events.jsonl"))
            .Select(line => JsonElement.Parse(line))
            .ToList();
        // The last event is the start of the next level, so "level passed" stands at index 2 and
        // carries the number 0.
        Assert.Equal(
            ["game started", "game finished", "level passed", "game started"],
            events.Select(entry => entry.GetProperty("name").GetString())
        );
        Assert.Equal(0, events[2].GetProperty("properties").GetProperty("level number").GetInt32());
        var logged = analytics.Take();
        Assert.Contains($"OP_{name}=", logged[0]);
        Assert.Equal(2, logged.Count(line => line.StartsWith("Progression", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_fall_into_a_hole_starts_the_same_level_number_again()
    {
        const int FirstWithHoles = 9;
        Launch(() => Preferences.SetInt("GameManager_Level", FirstWithHoles));
        GetToTheBall();
        var (board, random) = (Play.Board, new Random(1));

        // Random swipes go on until the ball can no longer be played. The seed is fixed, so the
        // walk is the same on every run.
        while (Play.Ball.IsReady)
            Play.Swipe($"{"URDL"[random.Next(4)]}");
        // Makes sure that the walk ended in a hole and not in a win, or the rest would prove
        // nothing.
        Assert.Contains(Play.Ball.Coords, board.levelData.invisFloors!);
        // The level number stays the same, so only a new board object shows that the level has
        // started again.
        StepUntil(() => Play.Board != board);

        Assert.Equal(FirstWithHoles, Manager.Level);
        FinishLevel();
        Assert.Equal(FirstWithHoles + 1, Manager.Level);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 2.53)]
    [InlineData(true, 4)]
    public void A_won_level_counts_once_whenever_the_player_leaves(bool kill, double secondsAfterTheWin)
    {
        Launch();
        Solve();
        StepSeconds(secondsAfterTheWin);

        // The second launch shows that a win already counted at the first is not counted again.
        for (var launch = 0; launch < 2; launch++)
        {
            Launch(kill: kill);
            Assert.Equal((1, 1), (Manager.Level, Stage.Find<LevelMapController>()!.currentLevelIndex));
        }
    }

    /// <summary>
    /// The counter moves once in five wins. Three finished levels and a fourth just won leave it at
    /// 0, while four and a fifth just won bring it to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void In_groups_of_five_only_the_last_win_is_owed(int finished, int level)
    {
        Launch(() => GameManager.PossibleTestPlayerCohort = GameManager.PossibleTestCohort.BonusCoinLevelsNoChest);
        FrameTime = 0.1;
        for (var i = 0; i < finished; i++)
            FinishLevel();
        Solve();
        // The kill follows as soon as the ball is out of play, without waiting for the level to be
        // finished off as FinishLevel does.
        StepUntil(() => !Play.Ball.IsReady);

        Launch(kill: true);

        Assert.Equal(level, Manager.Level);
    }

    [Theory]
    [InlineData(ShopAvailability.Unavailable, 0)]
    [InlineData(ShopAvailability.Silent, 5)]
    public void The_launch_waits_for_the_shop_only_so_long(ShopAvailability shop, double seconds)
    {
        Launch(() =>
        {
            Vessikit.Settings.Shop = shop;
            Preferences.SetString(GameManager.possibleTestKey, "no such cohort");
        });

        // The game clock shows the length of the wait: up to 0.5 seconds for an unavailable shop,
        // and 5 to 5.5 for a silent one.
        Assert.InRange(Time.Game, seconds, seconds + 0.5);
    }

    [Fact]
    public void A_boot_error_stays_on_the_splash_and_offers_a_report()
    {
        BeginLaunch(() =>
        {
            RuntimeConfiguration.GetInstance()!.supportEmail = "help@example.com";
            // Without this blueprint the boot fails with the InvalidOperationException taken
            // below.
            Resources.Unregister(Template.VessikHelper.VessikitLoader.BlueprintPath);
        });
        Step(10);

        this.Tap("Boot error/Report");

        TakeFault<InvalidOperationException>();
        // The address is put together again from the link's user info, "help", and its host,
        // "example.com". Single also checks that one tap opened one link.
        Assert.Equal("help@example.com", $"{Assert.Single(Host.OpenedLinks).UserInfo}@{Host.OpenedLinks[0].Host}");
    }

    [Theory]
    [InlineData("orvanehuetrail://open/level?n=3", 1)]
    [InlineData("https://example.com/", 0)]
    [InlineData("not a link", 0)]
    public void Only_a_link_of_the_games_own_scheme_is_kept_for_late_listeners(string link, int heard)
    {
        // The link belongs to the launch options, so it is set by a restart before the game
        // launches.
        Restart(options: launch => launch with { DeepLink = link });
        Launch();
        var links = new List<Uri>();

        // The listener registers only after the launch, so it can hear the link only if the game
        // has kept it.
        Initialiser.RegisterDeepLinkAction((uri, _) => links.Add(uri));

        Assert.Equal(heard, links.Count);
    }

    /// <summary>
    /// Gives one case for each JSON file of the two folders.
    /// </summary>
    public static TheoryData<string> ContentData =>
        [.. new[] { "configuration", "text" }.SelectMany(folder => ContentFiles.List(folder, "*.json"))];

    [Theory]
    [MemberData(nameof(ContentData))]
    public void A_damaged_content_file_gives_a_game_or_a_content_error_that_names_it(string file)
    {
        FrameTime = 0.1;
        // The damage is done in a copy of the whole content folder, so the files shared with other
        // tests stay whole.
        var copy = Path.Combine(DataFolder, "content");
        foreach (var path in Directory.EnumerateFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(ContentFiles.Root, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
        var sound = File.ReadAllBytes(ContentFiles.PathOf(file));

        // Tries a thirtieth of the usual number of mutations, as each needs a launch, and adds
        // JSON nested 100,000 levels deep.
        Mutations.Try(
            Mutations.Of(sound).Take(Mutations.Count / 30).Append(Encoding.UTF8.GetBytes(Bombs.NestedJson(100_000))),
            damaged =>
            {
                File.WriteAllBytes(Path.Combine(copy, file), damaged);
                BeginLaunch(() => ContentFiles.Root = copy, kill: true);
                StepUntil(IsOver);
            },
            typeof(ContentException)
        );
        // With the sound bytes back in place the same copy must launch, so no damage may outlast
        // its own launch.
        File.WriteAllBytes(Path.Combine(copy, file), sound);
        Launch(() => ContentFiles.Root = copy, kill: true);

        // A launch is over when the game has started or a fault has come. A fault that is not
        // about this file fails the test.
        bool IsOver()
        {
            if (TakeFaults() is not [var fault, ..])
                return Stage.Find<GameTemplateInitialiser>()?.GameManager
                    is { GameState: TemplateGameManager.State.Started };
            Assert.True(IsContentFault(fault), $"{fault}");
            return true;
        }

        // Goes down the chain of inner exceptions to the first ContentException, whose file must
        // be the damaged one. A chain without one gives false.
        bool IsContentFault(Exception fault) =>
            fault is ContentException { File: var named }
                ? named == file
                : fault.InnerException is { } cause && IsContentFault(cause);
    }

    [Fact]
    public void A_damaged_link_is_taken_or_dropped_without_a_fault()
    {
        Launch();

        // Besides the mutations, one link of more than 400,000 characters tests a huge number and
        // a long run of escapes.
        Mutations.Try(
            Mutations
                .Of("orvanehuetrail://open/level?n=3&from=%C3%A9#top")
                .Append(
                    $"orvanehuetrail://open/level?n={new string('9', 100_000)}&from={string.Concat(Enumerable.Repeat("%25", 100_000))}"
                ),
            damaged =>
            {
                Links.Receive(damaged);
                Assert.Empty(TakeFaults());
            }
        );
    }
}
