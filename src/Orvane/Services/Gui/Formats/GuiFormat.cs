/*
 * Bundles content, style, padding and alignment for elements, which read them through the format
 * whenever they are measured or drawn. Strings and contents convert to a format implicitly, and a
 * few unpadded formats are built together on first use and shared until the run state is reset.
 */
namespace Orvane.Gui;

/// <summary>What an element shows, in which style and with how much room. Elements may share one.</summary>
public class GuiFormat(WidgetContent content, WidgetStyle? style, GuiPadding padding, GuiAlignment? alignment)
{
    public static readonly GuiPadding defaultPadding = new(top: 1, left: 0, bottom: 1, right: 0);

    /// <summary>
    /// These fields can be changed, and a change reaches every element that holds this format,
    /// including those that use one of the shared formats.
    /// </summary>
    public WidgetContent content = content;
    public WidgetStyle? style = style;
    public GuiPadding padding = padding;
    public GuiAlignment? alignment = alignment;

    private static SharedFormats? shared;

    /// <summary>
    /// Dropping the shared formats makes the next access build new ones from the skin of that
    /// moment.
    /// </summary>
    static GuiFormat() => RunState.OnReset(() => shared = null);

    public GuiFormat(string text, WidgetStyle? style, GuiPadding padding, GuiAlignment? alignment)
        : this(new WidgetContent(text), style, padding, alignment) { }

    public GuiFormat(WidgetStyle? style)
        : this(WidgetContent.None, style) { }

    public GuiFormat(WidgetContent content, WidgetStyle? style)
        : this(content, style, defaultPadding, null) { }

    public GuiFormat(string label, WidgetStyle? style)
        : this(new WidgetContent(label), style) { }

    public static GuiFormat blank => Shared.Blank;
    public static GuiFormat box => Shared.Box;
    public static GuiFormat button => Shared.Button;
    public static GuiFormat label => Shared.Label;

    public bool hasStyle => style is not null;
    /// <summary>
    /// Compares references, so a content made from an empty string still counts as content.
    /// </summary>
    public bool hasContent => !ReferenceEquals(content, WidgetContent.None);

    private static SharedFormats Shared => shared ??= new SharedFormats();

    public static implicit operator GuiFormat(string text) => new(text, null);

    public static implicit operator GuiFormat(WidgetContent content) => new(content, null);

    /// <summary>
    /// With the default padding, a size of (40, 10) becomes (40, 12).
    /// </summary>
    public Vector2 CalculatePaddedSize(Vector2 size) => padding.CalculatePaddedSize(size);

    /// <summary>The formats for all to use, in the skin of the moment when the first is asked for.</summary>
    private sealed class SharedFormats
    {
        public GuiFormat Blank { get; } = Unpadded(null);
        public GuiFormat Box { get; } = Unpadded(Widgets.Skin.Box);
        public GuiFormat Button { get; } = Unpadded(Widgets.Skin.Button);
        public GuiFormat Label { get; } = Unpadded(Widgets.Skin.Label);

        /// <summary>
        /// The initialiser runs after the constructor and so replaces the default padding that it
        /// has set.
        /// </summary>
        private static GuiFormat Unpadded(WidgetStyle? style) => new(style) { padding = GuiPadding.zero };
    }
}
