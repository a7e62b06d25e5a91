using System.Globalization;

namespace Engine.Diagnostics;

/// <summary>The engine's logger. It may be written to from any thread.</summary>
public static class Log
{
    private static readonly ILogHandler defaultHandler = new Publisher();

    static Log() =>
        RunState.OnReset(() =>
        {
            (Enabled, Handler) = (true, defaultHandler);
            Offered = Written = null;
        });

    /// <summary>Raised for every entry, even while the logger is off or a handler filters it out.</summary>
    public static event Action<LogType, string>? Offered;

    /// <summary>Raised for the entries that get through to the engine's own handler.</summary>
    public static event Action<LogType, string>? Written;

    public static bool Enabled { get; set; } = true;

    /// <summary>Receives the entries while the logger is on. A replacement usually filters for the one before it.</summary>
    public static ILogHandler Handler { get; set; } = defaultHandler;

    public static void Info(object? message) => Write(LogType.Log, "{0}", message);

    public static void Warning(object? message) => Write(LogType.Warning, "{0}", message);

    public static void Error(object? message) => Write(LogType.Error, "{0}", message);

    /// <summary>Writes an entry under a tag, which handlers find as the first of two arguments.</summary>
    public static void Tagged(LogType type, string tag, object? message) => Write(type, "{0}: {1}", tag, message);

    /// <summary>Logs an exception that was caught, and reports it to the fault tap.</summary>
    public static void Exception(Exception exception)
    {
        Faults.Report(exception);
        if (CrashReporter.IsKeeping)
            CrashReporter.Keep(LogType.Exception, exception.Message);
        if (Enabled)
            Handler.WriteException(exception);
    }

    public static void Write(LogType type, string format, params object?[] arguments)
    {
        if (Offered is not null || CrashReporter.IsKeeping)
        {
            var text = Format(format, arguments);
            Offered?.Invoke(type, text);
            CrashReporter.Keep(type, text);
        }
        if (Enabled)
            Handler.Write(type, format, arguments);
    }

    private static string Format(string format, object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    private sealed class Publisher : ILogHandler
    {
        public void Write(LogType type, string format, object?[] arguments) =>
            Written?.Invoke(type, Format(format, arguments));

        public void WriteException(Exception exception) => Written?.Invoke(LogType.Exception, exception.ToString());
    }
}
