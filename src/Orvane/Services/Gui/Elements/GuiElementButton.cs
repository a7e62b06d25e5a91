namespace Orvane.Gui;

/// <summary>A button. Pressing it does not count as a change of its group.</summary>
public sealed class GuiElementButton(GuiFormat format, Action? onPressed) : BaseGuiElement(format)
{
    public event Action? onPressed = onPressed;

    protected override WidgetStyle defaultStyle => Widgets.Skin.Button;

    public static GuiElementButton Create(IGuiElementGroup group, GuiFormat format, Action? onPressed) =>
        group.Added(new GuiElementButton(format, onPressed));

    protected override bool RenderElement(Rect position)
    {
        if (Widgets.Button(position, label, style))
            onPressed?.Invoke();
        return false;
    }
}
