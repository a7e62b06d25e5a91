namespace Engine.Diagnostics;

/// <summary>A stage that log entries pass through on their way out.</summary>
public interface ILogHandler
{
    void Write(LogType type, string format, object?[] arguments);

    void WriteException(Exception exception);
}
