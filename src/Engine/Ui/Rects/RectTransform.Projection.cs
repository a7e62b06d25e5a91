namespace Engine.Ui;

// Wherever a camera is asked for, null stands for the overlay, in which world units are screen pixels.
public sealed partial class RectTransform
{
    public static Vector2 WorldToScreen(Vector3 point, Camera? camera) => (camera?.WorldToScreen(point) ?? point).XY;

    /// <summary>Writes the four corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        ReadOnlySpan<Vector2> fractions = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (var i = 0; i < fractions.Length; i++)
            corners[i] = TransformPoint(Rect.PointAt(fractions[i]).WithZ());
    }

    /// <summary>The upright box of screen pixels around the rectangle.</summary>
    public Rect ScreenRect(Camera? camera) => Enclose(camera, static (corner, eye) => WorldToScreen(corner, eye));

    /// <summary>The upright box around the rectangle in another transform's space.</summary>
    public Rect RectIn(Transform space) => Enclose(space, static (corner, to) => to.InverseTransformPoint(corner).XY);

    /// <summary>The point of the rectangle's plane under a pixel; null when the pixel's ray misses the plane.</summary>
    public Vector2? ScreenToLocal(Vector2 pixel, Camera? camera)
    {
        var ray = camera?.RayThrough(pixel) ?? new Ray(pixel.WithZ(), Vector3.Forward);
        var (right, up) = (TransformVector(Vector3.Right), TransformVector(Vector3.Up));
        var normal = Vector3.Cross(right, up);
        var distance = Vector3.Dot(Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        if (!float.IsFinite(distance) || (camera is not null && distance < 0))
            return null;
        return InverseTransformPoint(ray.PointAt(distance)).XY;
    }

    public bool ContainsScreenPoint(Vector2 pixel, Camera? camera) =>
        ScreenToLocal(pixel, camera) is { } local && Rect.Contains(local);

    private Rect Enclose<T>(T space, Func<Vector3, T, Vector2> project)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = project(corner, space);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }
}
