namespace Orvane.Ui;

/// <summary>Eases a UI element onto another's screen rectangle, or onto a fixed one, at any frame rate alike.</summary>
public sealed class RectTransformFollower : Component
{
    [Authored]
    public Canvas? canvas;

    /// <summary>The element that moves.</summary>
    [Authored]
    public RectTransform rectTransform = null!;

    [Authored]
    public RectTransform? followTransform;

    /// <summary>The fraction of the distance that is left after a second.</summary>
    [Authored]
    public float smoothing = 0.01f;

    /// <summary>How strongly the path bends sideways.</summary>
    [Authored]
    public float displacement;

    /// <summary>The destination, in pixels, while there is no element to follow.</summary>
    [Authored]
    public Rect rectangle;

    protected override void OnFrame()
    {
        var own = rectTransform.GetScreenRectangle(canvas);
        var destination = followTransform.OrNull()?.GetScreenRectangle(canvas) ?? rectangle;
        var fraction = 1 - MathF.Pow(smoothing, Time.Delta);
        var distance = destination.Centre - own.Centre;
        var bent = own.Offset(new Vector2(distance.Y, distance.X) * displacement * fraction);
        rectTransform.SetScreenRectangle(canvas, RectHelper.Lerp(bent, destination, Scalar.Clamp01(fraction)));
    }
}
