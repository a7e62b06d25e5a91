/*
 * Draws a tick box from the stored value and returns the user's choice to the base class, which
 * stores it and raises onValueChanged only if it differs from the old one.
 */
namespace Orvane.Gui;

/// <summary>A tick box with a caption.</summary>
public sealed class GuiElementToggle(GuiFormat format, bool initialValue, Action<bool>? onValueChanged)
    : BaseGuiElementValue<bool>(format, initialValue, onValueChanged)
{
    protected override WidgetStyle defaultStyle => Widgets.Skin.Toggle;

    public static GuiElementToggle Create(
        IGuiElementGroup group,
        GuiFormat format,
        bool initialValue,
        Action<bool>? onValueChanged
    ) => group.Added(new GuiElementToggle(format, initialValue, onValueChanged));

    protected override bool RenderValue(Rect position) => Widgets.Toggle(position, value, label, style);
}
