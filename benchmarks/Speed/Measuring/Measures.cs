using System.Globalization;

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

    /// <summary>The most memory that this process has held, in megabytes.</summary>
    public static double PeakMegabytes(int processId)
    {
        var line = File.ReadLines($"/proc/{processId}/status")
            .First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            / 1024;
    }

    /// <summary>The processor time that a process has used so far, in seconds.</summary>
    public static double ProcessorSeconds(int processId)
    {
        // The fields after the command, which may itself hold spaces, start with the state; times are the 12th and 13th.
        var fields = File.ReadAllText($"/proc/{processId}/stat")
            .Split(')')[^1]
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) / 100.0;
    }
}
