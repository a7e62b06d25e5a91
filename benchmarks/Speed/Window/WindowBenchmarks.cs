using System.Diagnostics;
using System.Globalization;

namespace Speed;

/// <summary>Runs the reference and the built game in windows on the current display, and reads what they print.</summary>
internal static class WindowBenchmarks
{
    private const int Launches = 3;
    private const int MostTaps = 200;
    private static readonly TimeSpan tapInterval = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan swipeInterval = TimeSpan.FromMilliseconds(350);
    private static readonly TimeSpan minimisedSpan = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan profileWait = TimeSpan.FromSeconds(10);

    public sealed record Run(FrameTimes Frames, double FirstFrameMs, double PeakMegabytes, double ProcessorMs = 0);

    /// <param name="ReadyMs">The median of the launches after the first, when the start screen took input.</param>
    /// <param name="FirstReadyMs">
    /// The same for the first launch, which had no profile of the player's own yet: the play command's build then goes
    /// without, and a published folder uses the one that it ships.
    /// </param>
    public sealed record Launch(double ReadyMs, double FirstReadyMs, double PeakMegabytes, double MinimisedPercent);

    public sealed record Remains(string[] After100, string[] After1000);

    /// <summary>The bare program's first frame: the median of a few launches that end there.</summary>
    public static double ReferenceFirstFrame(Int2 board)
    {
        var firsts = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            using var quick = new Child("Speed.dll", ["reference", $"{board.X}x{board.Y}", "first"]);
            firsts.Add(quick.Await(Measures.FirstFrameLine).At.TotalMilliseconds);
        }
        return Measures.Median(firsts);
    }

    /// <summary>The bare program's frames and memory, in one run of it.</summary>
    public static Run Reference(Int2 board)
    {
        using var child = new Child("Speed.dll", ["reference", $"{board.X}x{board.Y}"]);
        var first = child.Await(Measures.FirstFrameLine).At.TotalMilliseconds;
        var processor = double.Parse(
            child.Await(Measures.ProcessorLine).Line.Split(' ')[1],
            CultureInfo.InvariantCulture
        );
        var frames = FrameTimes.Parse(child.Await(FrameTimes.Heading).Line);
        return new Run(frames, first, child.PeakMegabytes, processor);
    }

    /// <summary>
    /// Starts the game as a player would with a cache of its own: once for the first time, which leaves the profile of
    /// what its launch compiled, and then a few times more as every later launch does; it may minimise the last one.
    /// </summary>
    /// <param name="program">The program that the play command builds, or one in a published folder.</param>
    /// <param name="minimises">Whether the processor time of the last launch, minimised, is measured.</param>
    public static Launch GameLaunch(string program, bool minimises)
    {
        // Without a window manager a window cannot be minimised.
        using var manager = Process.Start(
            new ProcessStartInfo("openbox", ["--startup", "echo managing"]) { RedirectStandardOutput = true }
        )!;
        manager.StandardOutput.ReadLine();

        // The game keeps its profile in the user's cache, which every build on the machine would otherwise share.
        var cache = Directory.CreateTempSubdirectory("huetrail-cache-");
        Dictionary<string, string> cached = new() { ["XDG_CACHE_HOME"] = cache.FullName };
        double first;
        using (var folder = new DataFolder())
        using (var game = Game(Probe.Task.Launch, folder, program, cached))
        {
            first = game.Await(Measures.ReadyLine).At.TotalMilliseconds;
            var profile = Path.Combine(cache.FullName, "Huetrail", "launch.jitprofile");
            var giveUp = DateTime.UtcNow + profileWait;
            while (!File.Exists(profile) && DateTime.UtcNow < giveUp)
                Thread.Sleep(100);
        }

        var (readies, peaks) = (new List<double>(), new List<double>());
        var minimised = 0.0;
        for (var i = 0; i < Launches; i++)
        {
            using var folder = new DataFolder();
            using var game = Game(Probe.Task.Launch, folder, program, cached);
            readies.Add(game.Await(Measures.ReadyLine).At.TotalMilliseconds);
            peaks.Add(game.PeakMegabytes);
            if (i < Launches - 1 || !minimises)
                continue;

            new Xdo().Minimise();
            Thread.Sleep(TimeSpan.FromSeconds(2));
            var before = Measures.ProcessorSeconds(game.Id);
            Thread.Sleep(minimisedSpan);
            minimised = (Measures.ProcessorSeconds(game.Id) - before) / minimisedSpan.TotalSeconds * 100;
        }
        manager.Kill();
        cache.Delete(recursive: true);
        return new Launch(Measures.Median(readies), first, peaks.Max(), minimised);
    }

    public static Run GamePlay()
    {
        using var folder = new DataFolder();
        using var game = Game(Probe.Task.Play, folder);
        var ready = game.Await(Measures.ReadyLine).At.TotalMilliseconds;
        var input = new Xdo();
        TapThrough(game, input);
        var whim = new Random(1);
        using var swiping = new CancellationTokenSource();
        var swipes = Task.Run(() =>
        {
            while (!swiping.IsCancellationRequested)
            {
                input.Swipe(whim);
                Thread.Sleep(swipeInterval);
            }
        });
        var processor = double.Parse(
            game.Await(Measures.ProcessorLine).Line.Split(' ')[1],
            CultureInfo.InvariantCulture
        );
        var frames = FrameTimes.Parse(game.Await(FrameTimes.Heading).Line);
        swiping.Cancel();
        swipes.Wait();
        return new Run(frames, ready, game.PeakMegabytes, processor);
    }

    /// <summary>Leaves a picture of the largest board, untouched, in a file.</summary>
    public static void Shoot(string path)
    {
        using var folder = new DataFolder();
        using var game = Game(Probe.Task.Play, folder, more: new() { [Probe.ShotVariable] = Path.GetFullPath(path) });
        game.Await(Measures.ReadyLine);
        TapThrough(game, new Xdo());
        game.Await(Probe.ShotLine);
    }

    public static Remains GameLevels()
    {
        using var folder = new DataFolder();
        using var game = Game(Probe.Task.Levels, folder);
        game.Await(Measures.ReadyLine);
        TapThrough(game, new Xdo());
        var after100 = game.Await(Probe.CountsLine).Line.Split(' ')[2..];
        var after1000 = game.Await(Probe.CountsLine).Line.Split(' ')[2..];
        return new Remains(after100, after1000);
    }

    /// <summary>Taps across the middle of the window, as a player would, until the ball is ready to roll.</summary>
    private static void TapThrough(Child game, Xdo input)
    {
        var (x, y) = (Measures.WindowSize.X / 2, Measures.WindowSize.Y / 2);
        for (var tap = 0; game.Await(Probe.PlayingLine, tapInterval) is null; tap++)
        {
            if (tap == MostTaps)
                throw new TimeoutException("The game never let the ball roll.");
            input.Click(x + (tap % 5 - 2) * 50, y);
        }
    }

    private static Child Game(
        Probe.Task task,
        DataFolder folder,
        string? program = null,
        Dictionary<string, string>? more = null
    ) =>
        new(
            program ?? GameBuilds.Built,
            ["--data-dir", folder.Path, "--size", $"{Measures.WindowSize.X}x{Measures.WindowSize.Y}", "--seed", "1"],
            new Dictionary<string, string>
            {
                ["DOTNET_STARTUP_HOOKS"] = typeof(WindowBenchmarks).Assembly.Location,
                [Probe.Variable] = $"{task}",
            }
                .Concat(more ?? [])
                .ToDictionary()
        );

    /// <summary>A data folder of the run's own, removed afterwards.</summary>
    private sealed class DataFolder : IDisposable
    {
        public DataFolder() =>
            File.WriteAllText(
                System.IO.Path.Combine(Path, "preferences.json"),
                $$$"""{"ints": {"GameManager_Level": {{{Measures.LevelCounter}}}}, "floats": {}, "strings": {}}"""
            );

        public string Path { get; } = Directory.CreateTempSubdirectory("huetrail-speed-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
