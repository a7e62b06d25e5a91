namespace Orvane;

/// <summary>Disposes what a variable holds and empties the variable in one step.</summary>
public static class DisposableHelper
{
    /// <summary>An empty variable is left alone; if disposal throws, the variable keeps its value.</summary>
    public static void DisposeAndMakeDefault<T>(ref T? disposable)
        where T : IDisposable
    {
        disposable?.Dispose();
        disposable = default;
    }
}
