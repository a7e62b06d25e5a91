namespace Orvane.Gui;

/// <summary>A column. Every element is at least as wide as it, whatever its alignment.</summary>
public sealed class GuiElementVerticalGroup(GuiFormat format, Action? onElementsChanged)
    : BaseGuiElementGroup(format, onElementsChanged)
{
    /// <summary>The width of one level of indentation.</summary>
    public const float indentSpacing = 10;

    public GuiElementVerticalGroup(Action? onElementsChanged)
        : this(GuiFormat.blank, onElementsChanged) { }

    public static GuiElementVerticalGroup Create(IGuiElementGroup group) => Create(group, GuiFormat.blank);

    public static GuiElementVerticalGroup Create(IGuiElementGroup group, GuiFormat format) =>
        group.Added(new GuiElementVerticalGroup(format, null));

    protected override Rect UpdatePositioning(IGuiPositioning positioning, IGuiElement element)
    {
        var (room, needed) = (positioning.position, element.CalculateBounds(positioning));
        positioning.MoveVertical(needed.Height);
        return room with { Width = MathF.Max(room.Width, needed.Width), Height = needed.Height };
    }
}
