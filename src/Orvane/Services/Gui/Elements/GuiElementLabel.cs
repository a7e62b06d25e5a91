/*
 * Draws its content in the format's style, or else the skin's label style, and reports no change,
 * so it cannot trigger its group's event.
 */
namespace Orvane.Gui;

/// <summary>A content that is only shown.</summary>
public sealed class GuiElementLabel(GuiFormat format) : BaseGuiElement(format)
{
    protected override WidgetStyle defaultStyle => Widgets.Skin.Label;

    public static GuiElementLabel Create(IGuiElementGroup group, GuiFormat format) =>
        group.Added(new GuiElementLabel(format));

    protected override bool RenderElement(Rect position)
    {
        Widgets.Label(position, label, style);
        return false;
    }
}
