namespace Engine.Ui;

/// <summary>How a control shows its state.</summary>
public readonly record struct ControlLook()
{
    /// <summary>No sign of the state at all.</summary>
    public static ControlLook None => new() { PressedTint = Colour.White, DisabledTint = Colour.White };

    public Colour HighlightedTint { get; init; } = Colour.White;
    public Colour PressedTint { get; init; } = new(0.85f, 0.85f, 0.85f);
    public Colour DisabledTint { get; init; } = new(0.75f, 0.75f, 0.75f, 0.6f);

    /// <summary>The size at which the whole control is drawn while pressed; what can be touched stays as it is.</summary>
    public float PressedScale { get; init; } = 1;

    public float FadeSeconds { get; init; } = 0.08f;

    public Colour TintFor(ControlState state) =>
        state switch
        {
            ControlState.Highlighted => HighlightedTint,
            ControlState.Pressed => PressedTint,
            ControlState.Disabled => DisabledTint,
            _ => Colour.White,
        };
}
