using System.Collections.Concurrent;
using System.Diagnostics;

namespace Speed;

/// <summary>A program that a benchmark starts and listens to, timed from the moment that it is asked to start.</summary>
internal sealed class Child : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(3);

    private readonly string name;
    private readonly Process process;
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private readonly BlockingCollection<(string Line, TimeSpan At)> lines = [];

    /// <param name="program">
    /// An assembly, run by the dotnet host, or a program of its own; a bare file name is one beside this assembly.
    /// </param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to add.</param>
    public Child(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        name = Path.GetFileName(program);
        var path = Path.Combine(AppContext.BaseDirectory, program);
        var start = new ProcessStartInfo(
            path.EndsWith(".dll", StringComparison.Ordinal) ? "dotnet" : path,
            path.EndsWith(".dll", StringComparison.Ordinal) ? [path, .. arguments] : arguments
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A child that has said all it has to waits on its input, so that its peak can still be read.
            RedirectStandardInput = true,
        };
        foreach (var (variable, value) in environment ?? new Dictionary<string, string>())
            start.Environment[variable] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add((text, sinceStart.Elapsed));
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Console.Error.WriteLine($"{name}: {text}");
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public double PeakMegabytes => Measures.PeakMegabytes(process.Id);

    /// <summary>Waits for a line that starts in a given way, and returns it with the time since the start.</summary>
    public (string Line, TimeSpan At) Await(string start) =>
        Await(start, patience) ?? throw new TimeoutException($"No line \"{start}\" came from the process {name}.");

    /// <summary>Waits a while for a line that starts in a given way; null when none came.</summary>
    public (string Line, TimeSpan At)? Await(string start, TimeSpan wait)
    {
        var deadline = DateTime.UtcNow + wait;
        while (lines.TryTake(out var line, Max(deadline - DateTime.UtcNow, TimeSpan.Zero)))
            if (line.Line.StartsWith(start, StringComparison.Ordinal))
                return line;
        return null;

        static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
