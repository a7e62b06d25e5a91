using System.Collections.Concurrent;
using System.Diagnostics;

namespace WindowTests;

/// <summary>A real process and the lines that it prints. Disposing of it kills it.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private int linesAwaited;

    /// <param name="program">The executable.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to set; a null value removes one.</param>
    /// <param name="folder">The working directory, if not the test's own.</param>
    public RunningProgram(
        string program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string?>? environment = null,
        string? folder = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder ?? "",
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        static void Keep(ConcurrentQueue<string> lines, string? line)
        {
            if (line is not null)
                lines.Enqueue(line);
        }
    }

    public IReadOnlyList<string> Output => [.. output];
    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>The lines of standard error in which the engine reports a fault that it caught.</summary>
    public IEnumerable<string> Faults => Errors.Where(line => line.StartsWith("fault: ", StringComparison.Ordinal));
    public bool HasExited => process.HasExited;
    public int Id => process.Id;

    /// <summary>Waits for a line of standard output that starts in a given way, after the last one awaited.</summary>
    public string AwaitLine(string start)
    {
        var index = -1;
        Patience.Until(
            () =>
                (
                    index = output
                        .ToList()
                        .FindIndex(linesAwaited, line => line.StartsWith(start, StringComparison.Ordinal))
                ) >= 0,
            () => $"a line \"{start}\" after:\n{string.Join('\n', Output.TakeLast(20).Concat(Errors))}"
        );
        linesAwaited = index + 1;
        return Output[index];
    }

    /// <summary>Waits for the process to end and returns its exit code.</summary>
    /// <param name="limit">How long it may take, if longer than other processes are given.</param>
    public int AwaitExit(TimeSpan? limit = null)
    {
        Assert.True(process.WaitForExit(limit ?? Patience.Limit), $"{process.StartInfo.FileName} did not end.");
        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal by its name: "TERM", say.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{process.Id}"]);
        kill.WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose() => Kill();
}
