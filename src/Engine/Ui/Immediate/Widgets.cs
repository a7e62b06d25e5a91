namespace Engine.Ui;

/// <summary>
/// The immediate-mode GUI: widgets that last for one frame, drawn by calls from a component's widget hook, above the
/// game's canvases. Rectangles are in screen pixels from the top-left corner, as a page is read.
/// </summary>
public static class Widgets
{
    private const float DisabledAlpha = 0.45f;

    private static WidgetSkin? skin;
    private static bool isDrawing;
    private static PointerState touch;

    // Controls have no identity from frame to frame, so they are known by their turn in the pass.
    private static int turn;
    private static int? pressedTurn;

    static Widgets() =>
        RunState.OnReset(() =>
            (skin, isDrawing, touch, turn, pressedTurn, Enabled, Tooltip) = (null, false, default, 0, null, true, "")
        );

    public static WidgetSkin Skin
    {
        get => skin ??= new WidgetSkin();
        set => skin = value;
    }

    /// <summary>While false, widgets are drawn faint and do not react. Each component starts with it true.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The tooltip of the topmost widget drawn under the pointer so far in this pass.</summary>
    public static string Tooltip { get; private set; } = "";

    public static void Box(Rect rect, WidgetContent content, WidgetStyle? style = null) =>
        Paint(OnScreen(rect), content, style ?? Skin.Box);

    public static void Label(Rect rect, WidgetContent content, WidgetStyle? style = null) =>
        Paint(OnScreen(rect), content, style ?? Skin.Label);

    /// <returns>True in the frame in which a press that began on the button is released on it.</returns>
    public static bool Button(Rect rect, WidgetContent content, WidgetStyle? style = null)
    {
        var area = OnScreen(rect);
        var isPressed = TakePress(area);
        Paint(area, content, style ?? Skin.Button, isHeld: isPressed && touch.IsHeld);
        return isPressed && touch.WentUp;
    }

    /// <returns>The value, turned over if the toggle was clicked in this frame.</returns>
    public static bool Toggle(Rect rect, bool value, WidgetContent content, WidgetStyle? style = null)
    {
        var area = OnScreen(rect);
        var isPressed = TakePress(area);
        value ^= isPressed && touch.WentUp;
        Paint(area, content, style ?? Skin.Toggle, isHeld: isPressed && touch.IsHeld, isOn: value);
        return value;
    }

    internal static void RunPass()
    {
        WidgetPainter.Clear();
        (touch, turn, Tooltip) = (Touch.State, 0, "");
        if (touch.WentDown || !(touch.IsHeld || touch.WentUp))
            pressedTurn = null;

        isDrawing = true;
        foreach (var component in FrameHooks.Widgets.Members)
        {
            Enabled = true;
            if (component.HasStarted)
                component.Run(Hook.Widgets);
        }
        isDrawing = false;
    }

    private static Rect OnScreen(Rect rect) =>
        isDrawing
            ? rect with
            {
                Y = Screen.Height - rect.YMax,
            }
            : throw new InvalidOperationException("Widgets can be drawn only from a component's OnWidgets hook.");

    /// <summary>Tells whether the press is this control's and still on it. Of overlapping controls the last wins.</summary>
    private static bool TakePress(Rect area)
    {
        turn++;
        if (!Enabled || !area.Contains(touch.Position))
            return false;

        if (touch.WentDown)
            pressedTurn = turn;
        return pressedTurn == turn;
    }

    private static void Paint(
        Rect area,
        WidgetContent content,
        WidgetStyle style,
        bool isHeld = false,
        bool isOn = false
    )
    {
        if (area.Contains(touch.Position))
            Tooltip = content.Tooltip;

        var shade = isHeld ? 0.7f : 1;
        var tint = new Colour(shade, shade, shade, Enabled ? 1 : DisabledAlpha);
        WidgetPainter.Fill(area, style.Background * tint, area);

        var inner = style.Margins.Shrink(area);
        if (style.MarkColour is { } markColour)
        {
            var mark = new Rect(inner.X, inner.Centre.Y - style.FontSize / 2, style.FontSize, style.FontSize);
            WidgetPainter.Fill(mark, markColour * tint, area);
            if (isOn)
                WidgetPainter.Fill(new Edges(style.FontSize / 4).Shrink(mark), style.TextColour * tint, area);
            inner = new Edges(style.MarkRoom, 0, 0, 0).Shrink(inner);
        }

        var size = style.BlockSize(content);
        var block = new Rect(Vector2.Round(inner.Min + (inner.Size - size) * style.Alignment), size);
        if (content.Image.OrNull() is { } image)
            WidgetPainter.Fill(
                new Rect(new(block.X, block.Centre.Y - image.Height / 2f), image.Size),
                tint,
                area,
                image
            );
        if (content.Text.Length > 0)
        {
            var textSize = style.TextSize(content);
            var topLeft = new Vector2(block.XMax - textSize.X, block.Centre.Y + textSize.Y / 2);
            WidgetPainter.Write(content.Text, style.TextSettings, topLeft, style.TextColour * tint, area);
        }
    }
}
