using System.Globalization;
using System.Text;

namespace Engine.Diagnostics;

/// <summary>
/// Leaves a report in the data folder when a fault ends the application: the fault, and the last lines of the log.
/// A fault ends the application when it escapes a frame or the host's own work, or goes unhandled on any thread.
/// </summary>
public static class CrashReporter
{
    /// <summary>How many lines of the log a report carries, until someone says otherwise.</summary>
    public const int DefaultLogBufferSize = 10;

    private static readonly Lock gate = new();
    private static readonly Queue<string> lines = [];
    private static int logBufferSize = DefaultLogBufferSize;
    private static (Exception Fault, string? Path)? last;
    private static bool isWatching;

    static CrashReporter() =>
        RunState.OnReset(() =>
        {
            StopWatching();
            lock (gate)
            {
                lines.Clear();
                (logBufferSize, last) = (DefaultLogBufferSize, null);
            }
            Crashed = null;
        });

    /// <summary>
    /// Raised on the thread of the fault once its report is written, with the report's path, or null when the report
    /// could not be written.
    /// </summary>
    public static event Action<Exception, string?>? Crashed;

    /// <summary>How many of the log's last lines are kept for a report. Setting it drops the lines beyond it.</summary>
    public static int LogBufferSize
    {
        get => logBufferSize;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            lock (gate)
            {
                logBufferSize = value;
                while (lines.Count > value)
                    lines.Dequeue();
            }
        }
    }

    /// <summary>Whether the log has to hand its lines over, so that it formats them for nobody else.</summary>
    internal static bool IsKeeping => logBufferSize > 0;

    /// <summary>
    /// Writes the report of a fault that ends the application, once however often it is told of that fault, and
    /// returns its path. Null when the application is not running or the file could not be written; the reason for
    /// the second goes to the fault tap.
    /// </summary>
    public static string? Report(Exception fault)
    {
        lock (gate)
        {
            if (last is { } earlier && earlier.Fault == fault)
                return earlier.Path;
            last = (fault, null);
        }

        var path = App.IsRunning ? TryWrite(fault) : null;
        lock (gate)
            last = (fault, path);
        Crashed?.Invoke(fault, path);
        return path;
    }

    /// <summary>Keeps a line of the log, dropping the oldest beyond the buffer's size. Any thread may call it.</summary>
    internal static void Keep(LogType type, string text)
    {
        lock (gate)
        {
            if (logBufferSize == 0)
                return;
            if (lines.Count == logBufferSize)
                lines.Dequeue();
            lines.Enqueue($"{type}: {text}");
        }
    }

    /// <summary>Reports the faults that no thread catches, from the start of the application to its reset.</summary>
    internal static void Watch()
    {
        if (!isWatching)
            AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        isWatching = true;
    }

    private static void StopWatching()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        isWatching = false;
    }

    // The runtime ends the process once this returns, and prints the fault on its way out.
    private static void OnUnhandledException(object sender, UnhandledExceptionEventArgs arguments)
    {
        if (arguments.ExceptionObject is Exception fault)
            Report(fault);
    }

    private static string? TryWrite(Exception fault)
    {
        try
        {
            var now = Time.UtcNow;
            var folder = App.DataFolder;
            var name = $"crash-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
            var path = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, number == 1 ? $"{name}.txt" : $"{name}-{number}.txt"))
                .First(path => DataFiles.EntryAt(path) is DataFiles.Entry.None);
            WriteReplacing(path, Describe(fault, now));
            return path;
        }
        catch (Exception failure)
        {
            Faults.Report(failure);
            return null;
        }
    }

    private static string Describe(Exception fault, DateTime now)
    {
        var options = App.Options;
        var report = new StringBuilder();
        report.AppendLine(
            CultureInfo.InvariantCulture,
            $"{options.ProductName} {options.Version} ({options.BuildNumber}) ended on a fault at {now:yyyy-MM-dd HH:mm:ss}Z."
        );
        report.AppendLine().AppendLine(fault.ToString());
        lock (gate)
        {
            if (lines.Count > 0)
            {
                report
                    .AppendLine()
                    .AppendLine(CultureInfo.InvariantCulture, $"The last {lines.Count} lines of the log:");
                foreach (var line in lines)
                    report.AppendLine(line);
            }
        }
        return report.ToString();
    }

    // As every file of the data folder: a temporary file, flushed, then renamed, never through a link.
    private static void WriteReplacing(string path, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = DataFiles.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            DataFiles.Move(temporary, path);
        }
        finally
        {
            DataFiles.Delete(temporary);
        }
    }
}
