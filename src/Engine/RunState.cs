namespace Engine;

/// <summary>
/// The one way to return all process-wide state to how it starts, so that the application can run many times in one
/// process. A class with mutable statics registers its reset from its static constructor.
/// </summary>
public static class RunState
{
    private static readonly Lock gate = new();
    private static Action? resets;

    public static void OnReset(Action reset)
    {
        lock (gate)
            resets += reset;
    }

    public static void Reset() => resets?.Invoke();
}
