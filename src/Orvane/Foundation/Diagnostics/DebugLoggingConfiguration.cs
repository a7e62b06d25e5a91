/*
 * Sits in the log chain behind the category filter: entries that pass the filter reach this
 * object, which may write them to a file and add a time prefix, then hands them to the handler it
 * displaced. Activate has to run first, since it sets the file path and the displaced handler that
 * the logging methods depend on. The category lists are applied to the shared filter in
 * DebugLogging, not checked here.
 */
using System.Globalization;
using System.Text;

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
        // Embedding a second time would return this object as the displaced handler, and LogFormat
        // would then call itself without end. The path is set before embedding, so the first entry
        // that arrives can already be written.
        if (defaultLogHandler is null && (logToFile || addTimestamp))
        {
            if (logToFile)
                logFilePath = StartLogFile();
            defaultLogHandler = DebugLogging.EmbedHandler(this);
        }

        // Comes before the loop, so that listing the uncategorised category there can switch its
        // plain logs on again.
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
            // The file line is already written, so only the next handler sees the prefix: 12.5
            // seconds gives "T+012.50: ". It holds no braces, so the placeholders in the format
            // still match their arguments.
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
        var path = Path.Combine(DataFiles.CreateFolder(Path.Combine(App.DataFolder, "Orvane")), "DebugLogging.log");
        DataFiles.Delete(path + ".old");
        if (DataFiles.EntryAt(path) is DataFiles.Entry.File)
            DataFiles.Move(path, path + ".old");
        return path;
    }

    private void AppendLine(string line)
    {
        // The path stays null until Activate has started a file. Entries can come from several
        // threads, so the lock keeps one open append at a time.
        if (logToFile && logFilePath is not null)
            lock (fileGate)
            {
                using var file = DataFiles.Append(logFilePath);
                file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
    }
}
