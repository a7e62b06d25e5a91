namespace Engine.Ui;

/// <summary>Sets the scale of the root canvas on its object, so that one design suits every screen.</summary>
public class CanvasScaler : UiComponent
{
    [Authored]
    public CanvasScaling Scaling { get; set; }

    /// <summary>The scale under <see cref="CanvasScaling.ConstantPixelSize"/>.</summary>
    [Authored]
    public float ScaleFactor { get; set; } = 1;

    /// <summary>The screen size that the canvas was designed for.</summary>
    [Authored]
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    [Authored]
    public ScreenMatch ScreenMatch { get; set; }

    /// <summary>From 0 to follow the screen's width to 1 to follow its height.</summary>
    [Authored]
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Canvas units to an inch under <see cref="CanvasScaling.ConstantPhysicalSize"/>.</summary>
    [Authored]
    public float UnitsPerInch { get; set; } = 160;

    [Authored]
    public float ReferencePixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>The scale at which a design of the reference size suits a screen.</summary>
    public static float ScaleToMatch(Vector2 screen, Vector2 reference, ScreenMatch match, float widthOrHeight)
    {
        var (wide, high) = (screen.X / reference.X, screen.Y / reference.Y);
        var share = Scalar.Clamp01(widthOrHeight);
        return match switch
        {
            ScreenMatch.Expand => MathF.Min(wide, high),
            ScreenMatch.Shrink => MathF.Max(wide, high),
            // A geometric mean, so that twice the width and half the height cancel out.
            _ => MathF.Pow(wide, 1 - share) * MathF.Pow(high, share),
        };
    }

    /// <summary>The scale under <see cref="CanvasScaling.WithScreenSize"/>; asked every frame.</summary>
    protected virtual float ScaleForScreen(Vector2 screen) =>
        ScaleToMatch(screen, ReferenceResolution, ScreenMatch, MatchWidthOrHeight);

    protected override void OnEnable() => Transform.GetEnabled<Canvas>()?.Fit();

    internal void Apply()
    {
        var canvas = SceneObject.RequireComponent<Canvas>();
        canvas.ReferencePixelsPerUnit = ReferencePixelsPerUnit;
        canvas.ScaleFactor = Scaling switch
        {
            CanvasScaling.WithScreenSize when canvas.Mode != CanvasMode.World => ScaleForScreen(canvas.PixelRect.Size),
            CanvasScaling.ConstantPhysicalSize when canvas.Mode != CanvasMode.World => Screen.Dpi / UnitsPerInch,
            _ => ScaleFactor,
        };
    }
}
