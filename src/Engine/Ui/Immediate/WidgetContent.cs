namespace Engine.Ui;

/// <summary>What an immediate widget shows: an image and then a text, either of which may be missing.</summary>
public sealed record WidgetContent(string Text = "", Texture? Image = null, string Tooltip = "")
{
    /// <summary>The shared content that shows nothing.</summary>
    public static WidgetContent None { get; } = new();

    public static implicit operator WidgetContent(string text) => new(text);
}
