namespace Engine.Ui;

// Wherever a camera is asked for, null stands for the overlay, in which world units are screen pixels.
public sealed partial class RectTransform
{
    public static Vector2 WorldToScreen(Vector3 point, Camera? camera) => (camera?.WorldToScreen(point) ?? point).XY;

    /// <summary>Writes the four corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (var i = 0; i < RectCorners.Count; i++)
            corners[i] = TransformPoint(Rect.Corner(i).WithZ());
    }

    /// <summary>The upright box of screen pixels around the rectangle.</summary>
    public Rect ScreenRect(Camera? camera) =>
        Rect.Project(
            (own: this, camera),
            static (corner, view) => WorldToScreen(view.own.TransformPoint(corner), view.camera)
        );

    /// <summary>The upright box around the rectangle in another transform's space.</summary>
    public Rect RectIn(Transform space) =>
        Rect.Project(
            (own: this, space),
            static (corner, pair) => pair.space.InverseTransformPoint(pair.own.TransformPoint(corner)).XY
        );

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
}
