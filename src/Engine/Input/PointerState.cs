namespace Engine.Input;

/// <summary>The pointer in one frame. It is held in the frame that it goes down, but not in the one it goes up.</summary>
public readonly record struct PointerState(
    Vector2 Position,
    Vector2 Delta = default,
    Vector2 Scroll = default,
    bool WentDown = false,
    bool IsHeld = false,
    bool WentUp = false
);
