namespace Orvane.Ui;

/// <summary>The offsets of a rectangle's four edges from its anchors.</summary>
public struct AnchorInfo(float initialLeft, float initialRight, float initialTop, float initialBottom)
{
    public float left = initialLeft,
        right = initialRight,
        top = initialTop,
        bottom = initialBottom;
}
