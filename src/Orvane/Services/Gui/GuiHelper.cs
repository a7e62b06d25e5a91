namespace Orvane;

/// <summary>Shows messages in the immediate-mode GUI. Call it only while that is being drawn.</summary>
public static class GuiHelper
{
    private static Rect? firstScreenRect;

    static GuiHelper() => RunState.OnReset(() => firstScreenRect = null);

    /// <summary>The screen as it was on first use.</summary>
    public static Rect screenRect => firstScreenRect ??= Screen.Rect;

    public static void RenderGuiFullscreenMessage(string message, int fontSize) =>
        Widgets.Box(screenRect, message, WhiteOnBox(Anchor.Centre) with { FontSize = fontSize });

    /// <summary>Stands a box on the point where the main camera sees a position; without such a camera, does nothing.</summary>
    public static void RenderGuiMessageAboveObject(string text, Vector3 objectWorldPosition)
    {
        if (Camera.Main?.WorldToScreen(objectWorldPosition) is not { } point)
            return;

        var style = WhiteOnBox(Anchor.TopLeft);
        var size = style.SizeOf(text);
        Widgets.Box(new Rect(new(point.X - size.X / 2, Screen.Height - point.Y - size.Y), size), text, style);
    }

    private static WidgetStyle WhiteOnBox(Vector2 alignment) =>
        Widgets.Skin.Box with
        {
            Alignment = alignment,
            TextColour = Colour.White,
        };
}
