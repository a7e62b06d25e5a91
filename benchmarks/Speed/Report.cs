using System.Globalization;
using System.Text;

namespace Speed;

/// <summary>Runs every benchmark and prints one table of the figures beside their targets.</summary>
internal static class Report
{
    private static readonly CompositeFormat row = CompositeFormat.Parse(
        "| {0,-52} | {1,10} | {2,10} | {3,-26} | {4,-4} |"
    );

    public static int Run()
    {
        if (!HasDisplay())
            return 1;

        var board = Boards.LargestSize();
        var reference = WindowBenchmarks.Reference(board);
        var (launch, published) = Launches();
        var play = WindowBenchmarks.GamePlay();
        var remains = WindowBenchmarks.GameLevels();
        var (idle, rolling, sizes) = Headless();

        PrintHeading(
            $"Board {board.X} x {board.Y}, window {Measures.WindowSize.X} x {Measures.WindowSize.Y}, load {Load()}"
        );
        PrintPlay(reference, play);
        PrintLaunches(reference, launch, published);
        var peak = Math.Max(launch.PeakMegabytes, play.PeakMegabytes);
        Print("peak memory, MB", reference.PeakMegabytes, peak, "<= 1.6 x", peak <= 1.6 * reference.PeakMegabytes);
        Print("minimised, processor %", "", launch.MinimisedPercent, "next to none (< 1)", launch.MinimisedPercent < 1);
        PrintHeadless(idle, rolling, sizes);
        string[] names = ["managed heap, KB", "scene objects", "materials in use", "GPU resources"];
        foreach (var (name, (early, late)) in names.Zip(remains.After100.Zip(remains.After1000)))
        {
            var (before, after) = (
                double.Parse(early, CultureInfo.InvariantCulture),
                double.Parse(late, CultureInfo.InvariantCulture)
            );
            Print($"after 100 / after 1,000 levels: {name}", before, after, "within 5 %", after <= before * 1.05);
        }
        return 0;
    }

    /// <summary>Prints only the launch rows, with the peak memory that the launch reaches.</summary>
    public static int RunLaunch()
    {
        if (!HasDisplay())
            return 1;
        var reference = WindowBenchmarks.Reference(Boards.LargestSize());
        var (launch, published) = Launches();
        PrintHeading($"Launch, load {Load()}");
        PrintLaunches(reference, launch, published);
        PrintPeak("at launch", reference.PeakMegabytes, launch.PeakMegabytes);
        return 0;
    }

    /// <summary>Prints only the rows of play on the largest boards: frame times, processor time and memory.</summary>
    public static int RunPlay()
    {
        if (!HasDisplay())
            return 1;
        var reference = WindowBenchmarks.Reference(Boards.LargestSize());
        var play = WindowBenchmarks.GamePlay();
        PrintHeading($"Play, load {Load()}");
        PrintPlay(reference, play);
        PrintPeak("in play", reference.PeakMegabytes, play.PeakMegabytes);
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

    private static void PrintHeadless(long idle, long rolling, List<HeadlessBenchmarks.Size> sizes)
    {
        Print("headless idle frame, bytes allocated", "", idle, "0", idle == 0);
        Print("headless rolling frame, bytes allocated", "", rolling, "< 1024", rolling < 1024);
        foreach (var size in sizes)
        {
            var cells = size.Side * size.Side / (float)(sizes[0].Side * sizes[0].Side);
            Print(
                $"headless frame / load on {size.Side} x {size.Side}, µs / ms",
                size.FrameMicroseconds,
                size.LoadMilliseconds,
                $"x {cells:F0} at most",
                size.FrameMicroseconds <= cells * sizes[0].FrameMicroseconds
                    && size.LoadMilliseconds <= cells * sizes[0].LoadMilliseconds
            );
        }
        foreach (var size in sizes)
            Print($"headless load on {size.Side} x {size.Side}, KB allocated", "", size.LoadBytes / 1024.0, "", null);
    }

    private static (long Idle, long Rolling, List<HeadlessBenchmarks.Size> Sizes) Headless()
    {
        (long Idle, long Rolling) allocations;
        using (var run = new HeadlessBenchmarks())
            allocations = run.Allocations();
        var sizes = new List<HeadlessBenchmarks.Size>();
        // A first, untimed round lets the runtime compile the code fully.
        foreach (var side in (int[])[.. HeadlessBenchmarks.Sides, .. HeadlessBenchmarks.Sides])
        {
            using var run = new HeadlessBenchmarks();
            sizes.Add(run.Measure(side));
        }
        return (allocations.Idle, allocations.Rolling, sizes[HeadlessBenchmarks.Sides.Length..]);
    }

    /// <summary>Launches the play command's build and then a folder published for this system.</summary>
    private static (WindowBenchmarks.Launch Built, WindowBenchmarks.Launch Published) Launches()
    {
        var built = WindowBenchmarks.GameLaunch(GameBuilds.Built);
        using var folder = GameBuilds.Publish();
        return (built, WindowBenchmarks.GameLaunch(folder.Program));
    }

    private static void PrintPlay(WindowBenchmarks.Run reference, WindowBenchmarks.Run play)
    {
        var (median, referenceMedian) = (play.Frames.Percentile(0.5), reference.Frames.Percentile(0.5));
        Print(
            "median frame, ms",
            referenceMedian,
            median,
            "<= 1.5 x and <= 16.7",
            median <= 1.5 * referenceMedian && median <= 1000 / 60.0
        );
        var (p99, referenceP99) = (play.Frames.Percentile(0.99), reference.Frames.Percentile(0.99));
        Print(
            "99th percentile frame, level changes included, ms",
            referenceP99,
            p99,
            "<= 1.6 x",
            p99 <= 1.6 * referenceP99
        );
        Print(
            "processor time a frame, all threads, ms",
            reference.ProcessorMs,
            play.ProcessorMs,
            "<= 1.5 x",
            play.ProcessorMs <= 1.5 * reference.ProcessorMs
        );
    }

    private static void PrintLaunches(
        WindowBenchmarks.Run reference,
        WindowBenchmarks.Launch launch,
        WindowBenchmarks.Launch published
    )
    {
        foreach (var (form, ready) in new[] { ("built", launch), ("published", published) })
            Print(
                $"launch, first frame / start screen, {form}, ms",
                reference.FirstFrameMs,
                ready.ReadyMs,
                "<= 2.5 x",
                ready.ReadyMs <= 2.5 * reference.FirstFrameMs
            );
        foreach (var (form, ready) in new[] { ("built", launch), ("published", published) })
            Print($"first launch, no profile yet, {form}, ms", "", ready.FirstReadyMs, "", null);
    }

    private static void PrintPeak(string when, double reference, double game) =>
        Print($"peak memory {when}, MB", reference, game, "<= 1.6 x", game <= 1.6 * reference);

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
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, row, "", "reference", "game", "target", "met"));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, row, "---", "---", "---", "---", "---"));
    }

    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    private static void Print(string what, object reference, object game, string target, bool? met) =>
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                row,
                what,
                Figure(reference),
                Figure(game),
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
