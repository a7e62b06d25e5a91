/*
 * Takes up room in a group without drawing anything. The size is handed on twice: CalculateBounds
 * returns it as the room needed, and the fixed alignment keeps a row from stretching the gap over
 * all the width that is left.
 */
namespace Orvane.Gui;

/// <summary>A gap of a fixed size.</summary>
public sealed class GuiElementSpacing(Vector2 spacing)
    : BaseGuiElement(new GuiFormat(WidgetContent.None, null, GuiPadding.zero, GuiAlignment.FixedSize(spacing)))
{
    public const float defaultHorizontal = 4;
    public const float defaultVertical = 4;

    public GuiElementSpacing(float spacing)
        : this(spacing, spacing) { }

    public GuiElementSpacing(float horizontalSpacing, float verticalSpacing)
        : this(new Vector2(horizontalSpacing, verticalSpacing)) { }

    public Vector2 spacing { get; } = spacing;

    public static GuiElementSpacing Create(IGuiElementGroup group, float spacing) =>
        group.Added(new GuiElementSpacing(spacing));

    public static GuiElementSpacing Create(IGuiElementGroup group, float horizontalSpacing, float verticalSpacing) =>
        group.Added(new GuiElementSpacing(horizontalSpacing, verticalSpacing));

    public static GuiElementSpacing Create(IGuiElementGroup group, Vector2 spacing) =>
        group.Added(new GuiElementSpacing(spacing));

    public static GuiElementSpacing CreateDefault(IGuiElementGroup group) =>
        Create(group, defaultHorizontal, defaultVertical);

    /// <summary>
    /// The base would measure the content in a style, and with neither a style nor padding here it
    /// would come to zero, so the stored size is returned instead.
    /// </summary>
    public override Rect CalculateBounds(IGuiPositioning positioning) => new(positioning.position.Min, spacing);

    protected override bool RenderElement(Rect position) => false;
}
