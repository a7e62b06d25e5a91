namespace Engine.Input;

/// <summary>The one touch, which on a desktop is the left mouse button. It is idle beneath a system overlay.</summary>
public static class Touch
{
    public static PointerState State
    {
        get
        {
            var raw = RawInput.Pointer;
            return RawInput.GameSeesPress
                ? raw
                : new(raw.Position, Scroll: RawInput.GameSeesKeys ? raw.Scroll : default);
        }
    }

    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public static Vector2 Position => State.Position;

    public static bool WentDown => State.WentDown;
    public static bool IsHeld => State.IsHeld;
    public static bool WentUp => State.WentUp;

    /// <summary>The fingers on the screen: this touch while it is held, and any further ones.</summary>
    public static int Count => (IsHeld ? 1 : 0) + (RawInput.GameSeesPress ? RawInput.ExtraTouches : 0);
}
