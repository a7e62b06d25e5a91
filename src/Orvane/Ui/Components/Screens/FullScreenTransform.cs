namespace Orvane.Ui;

/// <summary>Keeps its element over the whole screen, or the safe area, wherever it sits in an overlay canvas.</summary>
public class FullScreenTransform : UiComponent
{
    /// <summary>Any canvas under the root canvas to fit to.</summary>
    [Authored]
    public Canvas? canvas;

    [Authored]
    public bool useSafeArea;

    protected Canvas RootCanvas => canvas!.Root;
    protected Vector3 ParentScale => Transform.Parent?.WorldScale ?? Vector3.One;
    protected virtual Vector3 Scale => RootCanvas.Transform.LocalScale.DivideOrZero(ParentScale);
    protected virtual Vector2 SizeDelta => ScreenRect.Size / RootCanvas.ScaleFactor;

    private Rect ScreenRect => useSafeArea ? Screen.SafeArea : RootCanvas.PixelRect;

    protected override void OnFrame()
    {
        if (canvas.OrNull() is not { IsOverlay: true })
            return;

        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Centre;
        rect.SizeDelta = SizeDelta;
        (rect.Position, rect.Rotation, rect.LocalScale) = (ScreenRect.Centre.WithZ(), Quaternion.Identity, Scale);
    }
}
