namespace Orvane;

/// <summary>The logging of asynchronous operations.</summary>
public static class OperationLog
{
    [DebugLogging.Category]
    public const string Category = "Orvane.AsynchronousOperation";

    /// <summary>Takes a failure for which its operation has no callback.</summary>
    internal static void Unhandled(IError error) => error.Log();
}
