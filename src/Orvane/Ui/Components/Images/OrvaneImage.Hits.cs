/*
 * Decides whether a touch hits the image by the opacity of the sprite pixel drawn there. IsHitAt
 * first settles the cases that need no pixel, then turns the screen point into a local one.
 * MapCoordinate undoes the stretching, slicing or tiling to find the pixel whose alpha is compared
 * with the threshold.
 */
namespace Orvane.Ui;

public partial class OrvaneImage
{
    /// <summary>How opaque the sprite must be at a point for a touch there to hit it; 0 for the whole rectangle.</summary>
    [Authored]
    public float alphaHitTestMinimumThreshold { get; set; }

    public float eventAlphaThreshold
    {
        // The same setting seen from the other end: writing 0.25 here stores 0.75.
        get => 1 - alphaHitTestMinimumThreshold;
        set => alphaHitTestMinimumThreshold = 1 - value;
    }

    public override bool IsHitAt(Vector2 pixel, Camera? camera)
    {
        if (alphaHitTestMinimumThreshold > 1)
            return false;
        if (alphaHitTestMinimumThreshold <= 0 || ActiveSprite is not { } shown)
            return true;
        if (RectTransform.ScreenToLocal(pixel, camera) is not { } local || !Rect.Contains(local))
            return false;

        try
        {
            return shown.AlphaAt(MapCoordinate(local - Rect.Min, shown)) >= alphaHitTestMinimumThreshold;
        }
        catch (InvalidOperationException e)
        {
            Log.Error(
                "Using alphaHitTestMinimumThreshold greater than 0 on Image whose sprite texture cannot be read. "
                    + $"{e.Message} Also make sure to disable sprite packing for this sprite."
            );
            // With no alpha to compare, the point counts as a hit, so the image still takes
            // touches.
            return true;
        }
    }

    /// <summary>The pixel of the sprite that is drawn at a point, measured from the rectangle's bottom-left corner.</summary>
    private Vector2 MapCoordinate(Vector2 point, Sprite shown)
    {
        if (type is Type.Simple or Type.Filled)
            return point * shown.Size / Rect.Size;

        // Sprite pixels to a canvas unit as drawn, which turns the border into canvas units below
        // and tile distances back into pixels.
        var density = pixelsPerUnit * pixelsPerUnitMultiplier;
        var drawn = ImageMesh.FitBorder(shown.Border / density, Rect.Size).Shrink(new Rect(Vector2.Zero, Rect.Size));
        var middle = shown.Border.Shrink(new Rect(Vector2.Zero, shown.Size));
        return new Vector2(Map(LayoutAxis.Horizontal), Map(LayoutAxis.Vertical));

        float Map(LayoutAxis axis)
        {
            var (at, from, to) = (point.Along(axis), drawn.Min.Along(axis), drawn.Max.Along(axis));
            var (near, far) = (middle.Min.Along(axis), middle.Max.Along(axis));
            // Being strict, this also keeps a zero border from dividing by zero. With a 10-pixel
            // border drawn 5 units wide, a point at 2.5 maps to pixel 5.
            if (at < from)
                return near * at / from;
            if (at > to)
                return float.Lerp(far, shown.Size.Along(axis), Scalar.InverseLerp(to, Rect.Size.Along(axis), at));
            // Tiles repeat the middle: with near 10, far 30, density 2 and from 5, a point at 20
            // is 30 pixels in, wraps to 10 and gives pixel 20. An empty middle has no length to
            // repeat, so it takes the stretched branch.
            return type == Type.Tiled && far > near
                ? near + Scalar.Repeat((at - from) * density, far - near)
                : float.Lerp(near, far, Scalar.InverseLerp(from, to, at));
        }
    }
}
