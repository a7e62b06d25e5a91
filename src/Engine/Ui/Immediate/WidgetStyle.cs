namespace Engine.Ui;

/// <summary>How an immediate widget looks. Lengths are screen pixels; vary a style with <c>with</c>.</summary>
public sealed record WidgetStyle
{
    private const float Gap = 6;

    /// <summary>The font, or null for the default one.</summary>
    public Font? Font { get; init; }
    public float FontSize { get; init; } = 18;
    public Colour TextColour { get; init; } = Colour.White;
    public Colour Background { get; init; }

    /// <summary>The colour of a tick box in front of the content, or null for none.</summary>
    public Colour? MarkColour { get; init; }

    /// <summary>Where in the widget its content sits; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Left;
    public Edges Margins { get; init; } = new(8, 4, 8, 4);

    internal TextSettings TextSettings => new(Font.OrNull() ?? Font.Default, FontSize) { Wraps = false };

    /// <summary>The width that the tick box takes from the content.</summary>
    internal float MarkRoom => MarkColour is null ? 0 : FontSize + Gap;

    /// <summary>The size of a widget that just holds a content.</summary>
    public Vector2 SizeOf(WidgetContent content) =>
        Vector2.Max(BlockSize(content), new(0, MarkColour is null ? 0 : FontSize))
        + new Vector2(MarkRoom, 0)
        + Margins.Size;

    internal Vector2 TextSize(WidgetContent content) =>
        content.Text.Length == 0 ? Vector2.Zero : WidgetPainter.Set(content.Text, TextSettings).Size;

    /// <summary>The size of the image and the text side by side.</summary>
    internal Vector2 BlockSize(WidgetContent content)
    {
        var (image, text) = (content.Image.OrNull()?.Size ?? default, TextSize(content));
        return new(image.X + (image.X > 0 && text.X > 0 ? Gap : 0) + text.X, MathF.Max(image.Y, text.Y));
    }
}
