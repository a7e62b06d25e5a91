using System.Globalization;
using System.Text;

namespace Speed;

/// <summary>Runs every benchmark and prints one table of the figures beside their targets.</summary>
internal static class Report
{
    /// <summary>
    /// How many times the game and the bare program take turns. A figure of one pair moves with whatever else the
    /// machine is doing in those minutes; the median of the pairs' ratios, each pair measured side by side, does not.
    /// </summary>
    private const int Rounds = 5;

    private static readonly CompositeFormat row = CompositeFormat.Parse(
        "| {0,-52} | {1,10} | {2,10} | {3,-19} | {4,-26} | {5,-4} |"
    );

    private sealed record PlayRound(WindowBenchmarks.Run Reference, WindowBenchmarks.Run Game);

    private sealed record LaunchRound(
        double ReferenceFirstMs,
        WindowBenchmarks.Launch Built,
        WindowBenchmarks.Launch Published
    );

    public static int Run()
    {
        if (!HasDisplay())
            return 1;

        var (board, load) = (Boards.LargestSize(), Load());
        var launches = LaunchRounds(board);
        var play = PlayRounds(board);
        var remains = WindowBenchmarks.GameLevels();
        var (idle, rolling, sizes) = Headless();

        PrintHeading(
            $"Board {board.X} x {board.Y}, window {Measures.WindowSize.X} x {Measures.WindowSize.Y}, load {load} at the start and {Load()} at the end"
        );
        PrintPlay(play);
        PrintLaunches(launches);
        var launchPeak = launches.Max(round => Math.Max(round.Built.PeakMegabytes, round.Published.PeakMegabytes));
        PrintRatio(
            "peak memory, MB",
            play.Select(round => (round.Reference.PeakMegabytes, Math.Max(round.Game.PeakMegabytes, launchPeak))),
            1.6
        );
        var minimised = launches[^1].Built.MinimisedPercent;
        Print("minimised, processor %", "", minimised, "", "next to none (< 1)", minimised < 1);
        PrintHeadless(idle, rolling, sizes);
        string[] names = ["managed heap, KB", "scene objects", "materials in use", "GPU resources"];
        foreach (var (name, (early, late)) in names.Zip(remains.After100.Zip(remains.After1000)))
        {
            var (before, after) = (
                double.Parse(early, CultureInfo.InvariantCulture),
                double.Parse(late, CultureInfo.InvariantCulture)
            );
            Print($"after 100 / after 1,000 levels: {name}", before, after, "", "within 5 %", after <= before * 1.05);
        }
        return 0;
    }

    /// <summary>Prints only the launch rows, with the peak memory that the launch reaches.</summary>
    public static int RunLaunch()
    {
        if (!HasDisplay())
            return 1;
        var (board, load) = (Boards.LargestSize(), Load());
        var reference = WindowBenchmarks.Reference(board);
        var launches = LaunchRounds(board);
        PrintHeading($"Launch, load {load} at the start and {Load()} at the end");
        PrintLaunches(launches);
        PrintPeak("at launch", reference.PeakMegabytes, launches.Max(round => round.Built.PeakMegabytes));
        return 0;
    }

    /// <summary>Prints only the rows of play on the largest boards: frame times, processor time and memory.</summary>
    public static int RunPlay()
    {
        if (!HasDisplay())
            return 1;
        var load = Load();
        var play = PlayRounds(Boards.LargestSize());
        PrintHeading($"Play, load {load} at the start and {Load()} at the end");
        PrintPlay(play);
        PrintRatio(
            "peak memory in play, MB",
            play.Select(round => (round.Reference.PeakMegabytes, round.Game.PeakMegabytes)),
            1.6
        );
        return 0;
    }

    /// <summary>Prints only the rows of the headless host, which need no display and take well under a minute.</summary>
    public static int RunHeadless()
    {
        var (idle, rolling, sizes) = Headless();
        PrintHeading($"Headless host, load {Load()}");
        PrintHeadless(idle, rolling, sizes);
        return 0;
    }

    // Game, bare program, game, bare program: each pair shares what the machine was doing in its minute.
    private static List<PlayRound> PlayRounds(Int2 board) =>
        [
            .. Enumerable
                .Range(0, Rounds)
                .Select(_ =>
                {
                    var game = WindowBenchmarks.GamePlay();
                    return new PlayRound(WindowBenchmarks.Reference(board), game);
                }),
        ];

    /// <summary>Launches the play command's build, the bare program and a folder published for this system in turn.</summary>
    private static List<LaunchRound> LaunchRounds(Int2 board)
    {
        using var folder = GameBuilds.Publish();
        return
        [
            .. Enumerable
                .Range(0, Rounds)
                .Select(round =>
                {
                    var built = WindowBenchmarks.GameLaunch(GameBuilds.Built, minimises: round == Rounds - 1);
                    var reference = WindowBenchmarks.ReferenceFirstFrame(board);
                    return new LaunchRound(reference, built, WindowBenchmarks.GameLaunch(folder.Program, false));
                }),
        ];
    }

    private static void PrintHeadless(long idle, long rolling, List<HeadlessBenchmarks.Size> sizes)
    {
        Print("headless idle frame, bytes allocated", "", idle, "", "0", idle == 0);
        Print("headless rolling frame, bytes allocated", "", rolling, "", "< 1024", rolling < 1024);
        foreach (var size in sizes)
        {
            var cells = size.Side * size.Side / (float)(sizes[0].Side * sizes[0].Side);
            Print(
                $"headless frame / load on {size.Side} x {size.Side}, µs / ms",
                size.FrameMicroseconds,
                size.LoadMilliseconds,
                "",
                $"x {cells:F0} at most",
                size.FrameMicroseconds <= cells * sizes[0].FrameMicroseconds
                    && size.LoadMilliseconds <= cells * sizes[0].LoadMilliseconds
            );
        }
        foreach (var size in sizes)
            Print(
                $"headless load on {size.Side} x {size.Side}, KB allocated",
                "",
                size.LoadBytes / 1024.0,
                "",
                "",
                null
            );
    }

    private static (long Idle, long Rolling, List<HeadlessBenchmarks.Size> Sizes) Headless()
    {
        (long Idle, long Rolling) allocations;
        using (var run = new HeadlessBenchmarks())
            allocations = run.Allocations();
        using var sizes = new HeadlessBenchmarks();
        // A first, untimed round lets the runtime compile the code fully.
        sizes.Measure();
        return (allocations.Idle, allocations.Rolling, sizes.Measure());
    }

    private static void PrintPlay(List<PlayRound> play)
    {
        PrintRatio(
            "median frame, ms",
            play.Select(round => (round.Reference.Frames.Percentile(0.5), round.Game.Frames.Percentile(0.5))),
            1.5,
            "and <= 16.7",
            game => game <= 1000 / 60.0
        );
        PrintRatio(
            "99th percentile frame, level changes included, ms",
            play.Select(round => (round.Reference.Frames.Percentile(0.99), round.Game.Frames.Percentile(0.99))),
            1.6
        );
        PrintRatio(
            "processor time a frame, all threads, ms",
            play.Select(round => (round.Reference.ProcessorMs, round.Game.ProcessorMs)),
            1.5
        );
    }

    // Each launch beside the first launch of the same form, which had no profile of the player's own yet.
    private static void PrintLaunches(List<LaunchRound> launches)
    {
        foreach (
            var (form, first, launch) in new (string, string, Func<LaunchRound, WindowBenchmarks.Launch>)[]
            {
                ("built", "no profile yet", round => round.Built),
                ("published", "its shipped profile", round => round.Published),
            }
        )
        {
            PrintRatio(
                $"launch, first frame / start screen, {form}, ms",
                launches.Select(round => (round.ReferenceFirstMs, launch(round).ReadyMs)),
                2.5
            );
            PrintRatio(
                $"first launch, {form}, {first}, ms",
                launches.Select(round => (round.ReferenceFirstMs, launch(round).FirstReadyMs)),
                null
            );
        }
    }

    private static void PrintPeak(string when, double reference, double game) =>
        Print($"peak memory {when}, MB", reference, game, Ratio(game / reference), "<= 1.6 x", game <= 1.6 * reference);

    /// <summary>
    /// Prints the medians of the bare program's and the game's figures, and the median of the rounds' ratios with their
    /// lowest and highest; the goal is met by the median ratio, and by the game's median where a test of it is given.
    /// </summary>
    private static void PrintRatio(
        string what,
        IEnumerable<(double Reference, double Game)> rounds,
        double? goal,
        string more = "",
        Func<double, bool>? gameMeets = null
    )
    {
        var pairs = rounds.ToList();
        var ratios = pairs.Select(pair => pair.Game / pair.Reference).ToList();
        var (reference, game, ratio) = (
            Measures.Median(pairs.Select(pair => pair.Reference)),
            Measures.Median(pairs.Select(pair => pair.Game)),
            Measures.Median(ratios)
        );
        Print(
            what,
            reference,
            game,
            $"{Ratio(ratio)} ({Ratio(ratios.Min())} to {Ratio(ratios.Max())})",
            goal is { } most ? $"<= {most:0.0#} x {more}".TrimEnd() : "",
            goal is { } limit ? ratio <= limit && (gameMeets?.Invoke(game) ?? true) : null
        );
    }

    private static string Ratio(double ratio) => ratio.ToString("F2", CultureInfo.InvariantCulture);

    private static bool HasDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not (null or ""))
            return true;
        Console.Error.WriteLine("Speed: there is no display; run it under xvfb-run.");
        return false;
    }

    private static void PrintHeading(string heading)
    {
        Console.WriteLine(heading);
        Console.WriteLine(
            string.Format(CultureInfo.InvariantCulture, row, "", "reference", "game", "ratio (range)", "target", "met")
        );
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, row, "---", "---", "---", "---", "---", "---"));
    }

    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    private static void Print(string what, object reference, object game, string ratio, string target, bool? met) =>
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                row,
                what,
                Figure(reference),
                Figure(game),
                ratio,
                target,
                met switch
                {
                    true => "yes",
                    false => "no",
                    null => "",
                }
            )
        );

    private static string Figure(object value) =>
        value is double number ? number.ToString(number < 10 ? "F2" : "F0", CultureInfo.InvariantCulture) : $"{value}";
}
