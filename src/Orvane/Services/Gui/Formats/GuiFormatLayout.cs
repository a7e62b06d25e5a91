namespace Orvane.Gui;

/// <summary>A format that also carries size hints, for callers that place an element themselves.</summary>
public sealed class GuiFormatLayout(WidgetContent content, WidgetStyle? style = null, params WidgetHint[] options)
    : GuiFormat(content, style)
{
    public WidgetHint[] options = options;

    public GuiFormatLayout()
        : this(WidgetContent.None) { }

    public GuiFormatLayout(string text, WidgetStyle? style = null, params WidgetHint[] options)
        : this(new WidgetContent(text), style, options) { }

    public static implicit operator GuiFormatLayout(string text) => new(text);

    public static implicit operator GuiFormatLayout(WidgetContent content) => new(content);
}
