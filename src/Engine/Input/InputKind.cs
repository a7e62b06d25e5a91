namespace Engine.Input;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    ExtraTouchDown,
    ExtraTouchUp,
    Scroll,
    KeyDown,
    KeyUp,
    Typed,
}
