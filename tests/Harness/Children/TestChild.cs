using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Threading.Channels;

namespace Harness;

/// <summary>
/// A child process that runs the test cases of its own assembly, one at a time, as its parent hands them over. Disposing
/// of it lets it end, or kills it if it does not.
/// </summary>
internal sealed class TestChild : IDisposable
{
    /// <summary>Printed before each reply, to tell it from whatever else the tests print.</summary>
    public const string ReplyMark = "test case done: ";

    private readonly Process process;
    private readonly Channel<string> replies = Channel.CreateUnbounded<string>();
    private readonly ConcurrentQueue<string> printed = [];
    private readonly Stopwatch caseTime = new();
    private int printedBeforeCase;
    private string? loss;

    private TestChild(string assemblyPath)
    {
        var start = new ProcessStartInfo("dotnet", [assemblyPath, TestChildLoop.Flag, $"{Environment.ProcessId}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                replies.Writer.TryComplete();
            else if (line.Data.StartsWith(ReplyMark, StringComparison.Ordinal))
                replies.Writer.TryWrite(line.Data[ReplyMark.Length..]);
            else
                printed.Enqueue(line.Data);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                printed.Enqueue(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The longest that one test case may take, however busy the machine.</summary>
    public static TimeSpan Limit { get; } = TimeSpan.FromMinutes(5);

    public static TestChild Start(string assemblyPath) => new(assemblyPath);

    /// <summary>Runs a serialised test case, and returns what the child made of it, or null if the child was lost.</summary>
    public async Task<ChildReply?> RunAsync(string testCase)
    {
        printedBeforeCase = printed.Count;
        caseTime.Restart();
        using var patience = new CancellationTokenSource(Limit);
        try
        {
            await process.StandardInput.WriteLineAsync(testCase);
            await process.StandardInput.FlushAsync();
            return JsonSerializer.Deserialize<ChildReply>(await replies.Reader.ReadAsync(patience.Token));
        }
        catch (OperationCanceledException)
        {
            loss = $"The child process ran this test for longer than {Limit:%m} minutes, and was killed.";
        }
        catch (Exception lost) when (lost is ChannelClosedException or IOException)
        {
            process.WaitForExit();
            loss = $"The child process ended with exit code {process.ExitCode} while it ran this test.";
        }
        Kill();
        return null;
    }

    /// <summary>The reply for the test case in which the child was lost: why, and the last of what it printed.</summary>
    public ChildReply DescribeLoss(string displayName)
    {
        var lines = printed.Skip(printedBeforeCase).TakeLast(200).ToList();
        var why = lines.Count == 0 ? $"{loss} It printed nothing." : $"{loss} It printed:\n{string.Join('\n', lines)}";
        return ChildReply.Lost(displayName, (decimal)caseTime.Elapsed.TotalSeconds, why);
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                Kill();
        }
        process.Dispose();
    }

    private void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }
}
