namespace Engine.Ui;

/// <summary>The styles of the immediate widgets that name none of their own.</summary>
public sealed record WidgetSkin
{
    public WidgetStyle Box { get; init; } =
        new() { Background = new(0.08f, 0.09f, 0.14f, 0.8f), Alignment = Anchor.Top };

    public WidgetStyle Button { get; init; } = new() { Background = new(0.2f, 0.4f, 0.8f), Alignment = Anchor.Centre };

    public WidgetStyle Label { get; init; } = new();

    public WidgetStyle Toggle { get; init; } = new() { MarkColour = new(0.3f, 0.33f, 0.42f) };
}
