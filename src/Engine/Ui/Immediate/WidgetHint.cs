namespace Engine.Ui;

/// <summary>A wish about an immediate widget's size along one axis, for the code that chooses its rectangle.</summary>
public readonly record struct WidgetHint(
    LayoutAxis Axis,
    float Min = 0,
    float Max = float.PositiveInfinity,
    bool Expands = false
);
