namespace Engine.Input;

/// <summary>One thing that the player did. Positions are in screen pixels from the bottom-left corner.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Vector = default,
    Key Key = Key.None,
    int Character = 0
)
{
    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Press(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent Release(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>A further finger has come down. Such fingers are only counted, and a mouse has none.</summary>
    public static InputEvent ExtraTouchDown() => new(InputKind.ExtraTouchDown);

    public static InputEvent ExtraTouchUp() => new(InputKind.ExtraTouchUp);

    public static InputEvent Scroll(Vector2 notches) => new(InputKind.Scroll, notches);

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(int codePoint) => new(InputKind.Typed, Character: codePoint);
}
