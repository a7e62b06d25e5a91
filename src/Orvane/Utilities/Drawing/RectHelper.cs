namespace Orvane.Helper;

/// <summary>Blends rectangles.</summary>
public static class RectHelper
{
    /// <summary>Moves each edge by a fraction, limited to 0..1, of its way.</summary>
    public static Rect Lerp(Rect source, Rect destination, float alpha) =>
        Rect.FromCorners(
            Vector2.LerpClamped(source.Min, destination.Min, alpha),
            Vector2.LerpClamped(source.Max, destination.Max, alpha)
        );
}
