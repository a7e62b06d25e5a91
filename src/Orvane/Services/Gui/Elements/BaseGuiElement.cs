namespace Orvane.Gui;

/// <summary>An element that takes its content, style and room from a format.</summary>
public abstract class BaseGuiElement(GuiFormat format) : IGuiElement, IDisposable
{
    public GuiFormat format { get; } = format;

    /// <summary>Whether this element itself reacts. A group's elements have their own say.</summary>
    public bool enabled { get; set; } = true;

    public WidgetContent label => format.content;
    public WidgetStyle? style => format.style ?? defaultStyle;
    public GuiPadding padding => format.padding;
    public GuiAlignment? alignment => format.alignment;

    protected virtual WidgetStyle? defaultStyle => null;

    public virtual void Dispose() { }

    public virtual Rect CalculateBounds(IGuiPositioning positioning) =>
        new(positioning.position.Min, format.CalculatePaddedSize(style?.SizeOf(label) ?? Vector2.Zero));

    /// <summary>Draws the element under its own enabled flag, and then puts the flag back.</summary>
    /// <remarks>
    /// A subscriber that throws leaves the flag as this element set it; the pass gives every component a fresh one.
    /// </remarks>
    public bool Render(Rect position)
    {
        var wasEnabled = Widgets.Enabled;
        Widgets.Enabled = enabled;
        var hasChanged = RenderElement(position);
        Widgets.Enabled = wasEnabled;
        return hasChanged;
    }

    protected abstract bool RenderElement(Rect position);
}
