namespace Orvane;

/// <summary>What rectangles need beyond their own operations, such as <see cref="Rect.Union"/>.</summary>
public static class RectExtensions
{
    /// <summary>Rebuilds a rectangle from its corners. They are not reordered, so a negative size stays so.</summary>
    public static Rect NonInverted(this Rect rectangle) => Rect.FromCorners(rectangle.Min, rectangle.Max);

    /// <summary>True when the two meet, if only along an edge; otherwise the intersection's size is negative.</summary>
    public static bool Intersect(this Rect rectangle, Rect otherRectangle, out Rect intersection)
    {
        intersection = Rect.FromCorners(
            Vector2.Max(rectangle.Min, otherRectangle.Min),
            Vector2.Min(rectangle.Max, otherRectangle.Max)
        );
        return intersection is { Width: >= 0, Height: >= 0 };
    }

    public static Rect AddPoint(this Rect rectangle, Vector2 point) => rectangle.Union(new Rect(point, Vector2.Zero));

    public static Rect Offset(this Rect rectangle, Vector2 offset) => new(rectangle.Min + offset, rectangle.Size);
}
