namespace Orvane.Error;

/// <summary>A failure described by a log category and a message.</summary>
public sealed class LogError(string logCategory, string message) : IError
{
    public readonly string logCategory = logCategory;
    public readonly string message = message;

    public LogError(IDebugLogType logObject, string message)
        : this(DebugLogging.GetLogCategory(logObject), message) { }

    public override string ToString() => message;
}
