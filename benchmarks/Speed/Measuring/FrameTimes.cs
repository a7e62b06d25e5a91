using System.Diagnostics;
using System.Globalization;

namespace Speed;

/// <summary>The times between one frame and the next, and how they are told from one process to another.</summary>
internal sealed class FrameTimes
{
    public const string Heading = "frames";

    private readonly Stopwatch watch = new();
    private readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public static FrameTimes Parse(string line)
    {
        var times = new FrameTimes();
        foreach (var word in line.Split(' ').Skip(1))
            times.milliseconds.Add(double.Parse(word, CultureInfo.InvariantCulture));
        return times;
    }

    /// <summary>Starts the next interval without keeping the one that ends here.</summary>
    public void Restart() => watch.Restart();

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

    public string ToLine() =>
        string.Join(' ', [Heading, .. milliseconds.Select(time => time.ToString("F3", CultureInfo.InvariantCulture))]);
}
