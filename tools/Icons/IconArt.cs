using SkiaSharp;
using Svg.Skia;

namespace Icons;

/// <summary>The game's icon drawn at a size, from the same drawing that the window shows.</summary>
public static class IconArt
{
    /// <summary>Draws an SVG drawing into a square of pixels, and gives it as a PNG file.</summary>
    public static byte[] Png(byte[] svg, int side)
    {
        using var bitmap = Draw(svg, side);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Draws an SVG drawing into a square of straight, not premultiplied, pixels.</summary>
    public static SKBitmap Draw(byte[] svg, int side)
    {
        using var drawing = new SKSvg();
        var picture =
            drawing.Load(new MemoryStream(svg)) ?? throw new InvalidDataException("The icon's drawing is broken.");
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
