namespace Orvane.Ui;

/// <summary>A full-screen element with a scale of its own, worked out as a canvas scaler's is.</summary>
public sealed class CanvasRescaler : FullScreenTransform
{
    /// <summary>Whether the element keeps its authored size.</summary>
    [Authored]
    public bool manualSize;

    [Authored]
    public CanvasScaling uiScaleMode = CanvasScaling.WithScreenSize;

    [Authored]
    public float scaleFactor = 1;

    [Authored]
    public Vector2 referenceResolution;

    [Authored]
    public ScreenMatch screenMatchMode = ScreenMatch.Expand;

    [Authored]
    public float matchWidthOrHeight;

    protected override Vector2 SizeDelta => manualSize ? RectTransform.SizeDelta : base.SizeDelta;
    protected override Vector3 Scale => new Vector3(Factor).DivideOrZero(ParentScale);

    private float Factor =>
        uiScaleMode switch
        {
            CanvasScaling.WithScreenSize when referenceResolution is { X: > 0, Y: > 0 } => CanvasScaler.ScaleToMatch(
                RootCanvas.PixelRect.Size,
                referenceResolution,
                screenMatchMode,
                matchWidthOrHeight
            ),
            CanvasScaling.ConstantPixelSize => scaleFactor,
            _ => 1,
        };
}
