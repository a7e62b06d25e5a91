/*
 * Places elements from left to right: the base group measures them in order through
 * UpdatePositioning, which hands each its width and leaves the rest to those that follow.
 */
namespace Orvane.Gui;

/// <summary>A row. An element without an alignment takes all that is left of it.</summary>
public sealed class GuiElementHorizontalGroup(GuiFormat format, Action? onElementsChanged)
    : BaseGuiElementGroup(format, onElementsChanged)
{
    public GuiElementHorizontalGroup(Action? onElementsChanged)
        : this(GuiFormat.blank, onElementsChanged) { }

    public static GuiElementHorizontalGroup Create(IGuiElementGroup group) => Create(group, GuiFormat.blank);

    public static GuiElementHorizontalGroup Create(IGuiElementGroup group, GuiFormat format) =>
        group.Added(new GuiElementHorizontalGroup(format, null));

    protected override Rect UpdatePositioning(IGuiPositioning positioning, IGuiElement element)
    {
        // The room is read before the move below, so the result keeps the element's own corner. In
        // a room 100 wide, a fixed width of 40 leaves 60 for the next element.
        var (room, needed) = (positioning.position, element.CalculateBounds(positioning));
        var step = element.alignment?.CalculateWidth(needed.Width) ?? MathF.Max(room.Width, needed.Width);
        positioning.MoveHorizontal(step);
        return room with { Width = step, Height = needed.Height };
    }
}
