using System.Globalization;

namespace Orvane;

/// <summary>Authored switches for the log filter, with an optional log file and time prefix.</summary>
public sealed class DebugLoggingConfiguration : EngineAsset, ILogHandler
{
    [Authored]
    public List<string> logEnabledCategoryList = [];

    [Authored]
    public List<string> warningDisabledCategoryList = [];

    [Authored]
    public List<string> errorDisabledCategoryList = [];

    [Authored]
    public bool logToFile;

    [Authored]
    public bool addTimestamp;

    private readonly Lock fileGate = new();
    private ILogHandler? defaultLogHandler;
    private string? logFilePath;

    /// <summary>Installs the filter and applies the switches. The first call keeps the last run's log as ".old".</summary>
    public void Activate()
    {
        if (defaultLogHandler is null && (logToFile || addTimestamp))
        {
            if (logToFile)
                logFilePath = StartLogFile();
            defaultLogHandler = DebugLogging.EmbedHandler(this);
        }

        DebugLogging.EnableCategory(DebugLogging.Uncategorised, LogType.Log, enabled: false);
        foreach (var category in logEnabledCategoryList)
            DebugLogging.EnableCategory(category, LogType.Log, enabled: true);
        foreach (var category in warningDisabledCategoryList)
            DebugLogging.EnableCategory(category, LogType.Warning, enabled: false);
        foreach (var category in errorDisabledCategoryList)
            DebugLogging.EnableCategory(category, LogType.Error, enabled: false);
    }

    public void LogFormat(LogType logType, string format, params object?[] args)
    {
        if (!string.IsNullOrEmpty(format))
        {
            if (args.Length > 0)
                AppendLine($"{logType}: {string.Format(CultureInfo.InvariantCulture, format, args)}");
            if (addTimestamp)
                format = string.Create(CultureInfo.InvariantCulture, $"T+{(float)Time.Real, 6:000.00}: {format}");
        }
        defaultLogHandler?.Write(logType, format, args);
    }

    public void LogException(Exception exception)
    {
        AppendLine($"Exception: {exception.Message}");
        defaultLogHandler?.WriteException(exception);
    }

    void ILogHandler.Write(LogType type, string format, object?[] arguments) => LogFormat(type, format, arguments);

    void ILogHandler.WriteException(Exception exception) => LogException(exception);

    private static string StartLogFile()
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Orvane"));
        var path = Path.Combine(folder.FullName, "DebugLogging.log");
        File.Delete(path + ".old");
        if (File.Exists(path))
            File.Move(path, path + ".old");
        return path;
    }

    private void AppendLine(string line)
    {
        if (logToFile && logFilePath is not null)
            lock (fileGate)
                File.AppendAllLines(logFilePath, [line]);
    }
}
