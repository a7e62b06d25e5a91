namespace Engine.Input;

/// <summary>The keyboard as the game sees it; idle beneath a system overlay.</summary>
public static class Keys
{
    /// <inheritdoc cref="RawInput.KeyEvents"/>
    public static ReadOnlySpan<InputEvent> Events => RawInput.GameSeesKeys ? RawInput.KeyEvents : [];

    public static bool WentDown(Key key) => RawInput.GameSees(key) && RawInput.WentDown(key);

    public static bool IsHeld(Key key) => RawInput.GameSees(key) && RawInput.IsHeld(key);

    public static bool WentUp(Key key) => RawInput.GameSees(key) && RawInput.WentUp(key);
}
