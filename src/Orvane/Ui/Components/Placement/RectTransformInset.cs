namespace Orvane.Ui;

/// <summary>The offsets of a UI element from its anchors. Authored values rely on "top" being the lower edge's.</summary>
public sealed class RectTransformInset
{
    /// <summary>Kept with authored values; nothing reads it.</summary>
    public Vector4 test;

    public float left;
    public float top;
    public float right;
    public float bottom;

    public RectTransformInset() { }

    public RectTransformInset(RectTransform rectTransform) =>
        (OffsetMinimum, OffsetMaximum) = (rectTransform.OffsetMin, rectTransform.OffsetMax);

    public Vector2 OffsetMinimum
    {
        get => new(left, top);
        set => (left, top) = (value.X, value.Y);
    }

    public Vector2 OffsetMaximum
    {
        get => new(right, bottom);
        set => (right, bottom) = (value.X, value.Y);
    }
}
