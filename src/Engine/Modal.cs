namespace Engine;

/// <summary>
/// Holds the game still beneath a system overlay: while any hold lives, the game gets no input and its frame time is
/// zero. The overlay itself reads <see cref="RawInput"/> and <see cref="Time.RealDelta"/>.
/// </summary>
public static class Modal
{
    private static readonly HashSet<Hold> holds = [];

    static Modal() => RunState.OnReset(holds.Clear);

    public static bool IsActive => holds.Count > 0;

    public static IDisposable Begin()
    {
        var hold = new Hold();
        holds.Add(hold);
        RawInput.HideCurrentPress();
        return hold;
    }

    private sealed class Hold : IDisposable
    {
        public void Dispose()
        {
            // The press or key that closed the overlay is not the game's.
            if (holds.Remove(this))
                RawInput.HideCurrentPress();
        }
    }
}
