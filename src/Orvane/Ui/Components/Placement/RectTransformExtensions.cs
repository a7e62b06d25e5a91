namespace Orvane.Ui;

/// <summary>Measures and places UI elements in screen pixels. Only a canvas in the world is seen through its camera.</summary>
public static class RectTransformExtensions
{
    /// <summary>Which point of an element goes on a point of the screen.</summary>
    public enum Alignment
    {
        BottomLeft,
        TopLeft,
        TopRight,
        BottomRight,
        Centre,
    }

    /// <summary>The four corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public static Vector2[] GetScreenCorners(this RectTransform transform, Canvas? canvas)
    {
        var corners = new Vector3[4];
        transform.GetWorldCorners(corners);
        return Array.ConvertAll(corners, corner => RectTransform.WorldToScreen(corner, CameraOf(canvas)));
    }

    public static Rect GetScreenRectangle(this RectTransform transform, Canvas? canvas) =>
        transform.ScreenRect(CameraOf(canvas));

    /// <summary>The pixel at a fraction of the element's screen rectangle; by default at its own pivot.</summary>
    public static Vector2 GetScreenPosition(this RectTransform transform, Canvas? canvas, Vector2? pivot = null) =>
        transform
            .GetScreenRectangle(canvas)
            .PointAt(Vector2.Clamp(pivot ?? transform.Pivot, Vector2.Zero, Vector2.One));

    /// <summary>Anchors the element to its parent's centre and puts a pivot, by default its own, on a pixel.</summary>
    public static void SetScreenPosition(
        this RectTransform transform,
        Canvas? canvas,
        Vector2 position,
        Vector2? pivot = null
    )
    {
        transform.AnchorMin = transform.AnchorMax = Anchor.Centre;
        transform.Pivot = pivot ?? transform.Pivot;
        if (transform.ScreenToParent(position, CameraOf(canvas)) is { } place)
            transform.LocalPosition = place.WithZ(transform.LocalPosition.Z);
    }

    public static void SetScreenPosition(
        this RectTransform transform,
        Canvas? canvas,
        Vector2 position,
        Alignment alignment
    ) =>
        transform.SetScreenPosition(
            canvas,
            position,
            alignment switch
            {
                Alignment.BottomLeft => Anchor.BottomLeft,
                Alignment.TopLeft => Anchor.TopLeft,
                Alignment.TopRight => Anchor.TopRight,
                Alignment.BottomRight => Anchor.BottomRight,
                Alignment.Centre => Anchor.Centre,
                _ => throw new NotImplementedException($"There is no alignment {alignment}."),
            }
        );

    /// <summary>Moves and sizes the element to cover some pixels. One that is scaled to nothing keeps its size.</summary>
    public static void SetScreenRectangle(this RectTransform transform, Canvas? canvas, Rect rectangle)
    {
        transform.SetScreenPosition(canvas, rectangle.Centre, Anchor.Centre);
        var camera = CameraOf(canvas);
        if (transform.ScreenToLocal(rectangle.Max, camera) - transform.ScreenToLocal(rectangle.Min, camera) is { } size)
            transform.SizeDelta = size;
    }

    private static Camera? CameraOf(Canvas? canvas) =>
        canvas.OrNull() is { Root.Mode: CanvasMode.World } ? canvas!.EventCamera : null;

    // An element that is scaled to nothing has no plane of its own to be hit, so its parent's stands in.
    private static Vector2? ScreenToParent(this RectTransform transform, Vector2 pixel, Camera? camera)
    {
        if (transform.ScreenToLocal(pixel, camera) is not { } local)
            return (transform.Parent as RectTransform)?.ScreenToLocal(pixel, camera);

        var displacement = Vector3.Transform(local.WithZ() * transform.LocalScale, transform.LocalRotation);
        return (transform.LocalPosition + displacement).XY;
    }
}
