using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>One way of drawing a glyph, as the atlas keeps it. Lengths are in ems.</summary>
/// <param name="Glyph">The shape.</param>
/// <param name="PixelsPerEm">How finely it is drawn.</param>
/// <param name="Thickening">How far the letter itself is grown all round, for weight.</param>
/// <param name="Halo">The outline or underlay to draw in place of the letter, if any.</param>
internal readonly record struct GlyphImage(Glyph Glyph, int PixelsPerEm, float Thickening, Halo? Halo)
{
    // The pixels by which a halo reaches under its letter, so that no seam shows between the two.
    private const float Overlap = 1.5f;

    /// <summary>The pixels that the image covers, from the pen, with y running down.</summary>
    public SKRectI Measure()
    {
        var halo = Halo.GetValueOrDefault();
        var box = Glyph.Outline.TightBounds;
        var reach = Thickening + halo.Spread + 1.5f * halo.Softness + 1f / PixelsPerEm;
        box.Inflate(reach, reach);
        box.Offset(halo.Offset.X, -halo.Offset.Y);
        return SKRectI.Ceiling(SKMatrix.CreateScale(PixelsPerEm, PixelsPerEm).MapRect(box), outwards: true);
    }

    /// <summary>Draws the coverage of the pixels of a box given by <see cref="Measure"/>, top row first.</summary>
    public byte[] Draw(SKRectI box)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        using var outline = new SKPath();
        Glyph.Outline.Transform(SKMatrix.CreateScale(PixelsPerEm, PixelsPerEm), outline);
        if (Halo is { } halo)
            DrawHalo(canvas, outline, halo);
        else
            DrawGrown(canvas, outline, Thickening * PixelsPerEm);

        var drawn = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        var coverage = new byte[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
            coverage[i] = drawn[i].A;
        return coverage;
    }

    /// <summary>Fills an outline, grown all round by some pixels with rounded corners, or shrunk when negative.</summary>
    private static void DrawGrown(SKCanvas canvas, SKPath outline, float pixels)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(outline, paint);
        if (pixels == 0)
            return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * MathF.Abs(pixels);
        paint.BlendMode = pixels > 0 ? SKBlendMode.SrcOver : SKBlendMode.DstOut;
        canvas.DrawPath(outline, paint);
    }

    private void DrawHalo(SKCanvas canvas, SKPath outline, Halo halo)
    {
        var blur = halo.Softness * PixelsPerEm / 2;
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var soften = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(soften);
        canvas.Translate(halo.Offset.X * PixelsPerEm, -halo.Offset.Y * PixelsPerEm);
        DrawGrown(canvas, outline, (Thickening + halo.Spread) * PixelsPerEm);
        canvas.Restore();

        // What lies on top keeps its place empty, or the halo would show through while the text fades.
        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(erase);
        DrawGrown(canvas, outline, (Thickening + halo.Hollow) * PixelsPerEm - Overlap);
        canvas.Restore();
    }
}
