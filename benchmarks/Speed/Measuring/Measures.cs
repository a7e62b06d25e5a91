using System.Diagnostics;

namespace Speed;

/// <summary>What every run of the benchmarks shares: the window, how long frames are timed, and what is printed.</summary>
internal static class Measures
{
    public const int WarmUpFrames = 120;
    public const int TimedFrames = 1500;
    public const string FirstFrameLine = "first frame";
    public const string ReadyLine = "ready";
    public const string ProcessorLine = "processor";

    /// <summary>Where the game's runs start from: past the first lists, and among the boards of one world.</summary>
    public const int LevelCounter = 60;

    public static Int2 WindowSize => new(540, 960);

    /// <summary>The middle value, or the mean of the two middle ones.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1
            ? sorted[sorted.Count / 2]
            : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>The most memory that a process has held, in megabytes.</summary>
    public static double PeakMegabytes(int processId)
    {
        using var process = Process.GetProcessById(processId);
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>The processor time that a process has used so far, on all its threads, in seconds.</summary>
    public static double ProcessorSeconds(int processId)
    {
        using var process = Process.GetProcessById(processId);
        return process.TotalProcessorTime.TotalSeconds;
    }
}
