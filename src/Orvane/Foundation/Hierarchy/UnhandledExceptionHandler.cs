namespace Orvane;

/// <summary>Holds the framework's place on the application's unhandled-exception event until it is disposed.</summary>
public sealed class UnhandledExceptionHandler : IDisposable
{
    [DebugLogging.Category]
    public const string logCategory = "Unhandled Exception Handler";

    public UnhandledExceptionHandler() => AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;

    // The runtime prints the exception itself on its way out, so there is nothing to add.
    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs arguments) { }
}
