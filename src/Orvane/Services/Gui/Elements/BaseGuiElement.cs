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

    public bool Render(Rect position)
    {
        var wasEnabled = Widgets.Enabled;
        Widgets.Enabled = enabled;
        try
        {
            return RenderElement(position);
        }
        finally
        {
            Widgets.Enabled = wasEnabled;
        }
    }

    protected abstract bool RenderElement(Rect position);
}
