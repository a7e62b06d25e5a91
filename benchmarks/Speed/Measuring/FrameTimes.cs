using System.Diagnostics;
using System.Globalization;

namespace Speed;

/// <summary>
/// The times between one frame and the next, with the processor time that they took, and how they are told from one
/// process to another.
/// </summary>
internal sealed class FrameTimes
{
    public const string Heading = "frames";

    private readonly Stopwatch watch = new();
    private readonly List<double> milliseconds = [];
    private double processorAtStart;

    public int Count => milliseconds.Count;

    public static FrameTimes Parse(string line)
    {
        var times = new FrameTimes();
        foreach (var word in line.Split(' ').Skip(1))
            times.milliseconds.Add(double.Parse(word, CultureInfo.InvariantCulture));
        return times;
    }

    /// <summary>Starts the next interval without keeping the one that ends here, and counts processor time from now.</summary>
    public void Restart()
    {
        watch.Restart();
        processorAtStart = Measures.ProcessorSeconds(Environment.ProcessId);
    }

    /// <summary>Keeps the interval that ends here, and starts the next.</summary>
    public void Tick()
    {
        milliseconds.Add(watch.Elapsed.TotalMilliseconds);
        watch.Restart();
    }

    public double Percentile(double share)
    {
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }

    /// <summary>Prints the processor time a frame since the last restart, and then the times, for the parent to read.</summary>
    public void Print()
    {
        var processor = Measures.ProcessorSeconds(Environment.ProcessId) - processorAtStart;
        Console.WriteLine($"{Measures.ProcessorLine} {processor * 1000 / Count:F2}");
        Console.WriteLine(ToLine());
    }

    private string ToLine() =>
        string.Join(' ', [Heading, .. milliseconds.Select(time => time.ToString("F3", CultureInfo.InvariantCulture))]);
}
