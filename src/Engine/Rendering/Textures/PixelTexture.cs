using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A texture whose pixels are in memory, with straight alpha, in rows from the bottom up.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    // The most that a texture may be on either side, whatever its area.
    private const int LargestSide = 16384;

    [Authored]
    private Pixel[]? stored;

    [Authored]
    private Action<Span<Pixel>>? painter;

    [Authored]
    private bool isRepaintable;

    public ReadOnlySpan<Pixel> Pixels => Store;

    /// <summary>Rises with every edit, so that the host can tell when to upload the pixels again.</summary>
    public int Version { get; private set; }

    public Pixel this[int x, int y] => Store[y * Width + x];

    private Pixel[] Store
    {
        get
        {
            if (stored is null)
            {
                stored = new Pixel[checked(Width * Height)];
                painter?.Invoke(stored);
            }
            return stored;
        }
    }

    /// <summary>A texture that takes neither time nor memory until its pixels, clear at first, are wanted.</summary>
    public static PixelTexture Deferred(int width, int height, Action<Span<Pixel>> paint) =>
        new(width, height) { painter = paint };

    /// <summary>
    /// A texture painted at once, whose pixels a host lets go once it holds its own copy of them; they are painted
    /// again if they are wanted after that. For pictures that are cheap to paint and large to keep, such as drawings.
    /// </summary>
    public static PixelTexture Repaintable(int width, int height, Action<Span<Pixel>> paint)
    {
        var texture = new PixelTexture(width, height) { painter = paint, isRepaintable = true };
        _ = texture.Store;
        return texture;
    }

    /// <summary>Lets go of the pixels if they can be painted again as they are, unedited.</summary>
    public void ReleasePixels()
    {
        if (isRepaintable && Version == 0)
            stored = null;
    }

    /// <summary>
    /// Decodes a PNG or JPEG file's bytes; null when they are not a whole image, or when the size in the file's header
    /// is past a side's limit or <see cref="InputLimits.LargestPicture"/>, so that no memory is spent on them.
    /// </summary>
    public static PixelTexture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } size })
            return null;
        if ((long)size.Width * size.Height > InputLimits.Current.LargestPicture)
            return null;

        using var bitmap = new SKBitmap(Layout(size.Width, size.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? FromTopDown(size.Width, size.Height, bitmap.GetPixelSpan())
            : null;
    }

    /// <summary>Makes a texture from RGBA bytes whose first row is the top one.</summary>
    public static PixelTexture FromTopDown(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var texture = new PixelTexture(width, height);
        CopyTopDown(rgba, texture.Store, width);
        return texture;
    }

    /// <summary>Copies RGBA bytes whose first row is the top one into pixels whose first row is the bottom one.</summary>
    public static void CopyTopDown(ReadOnlySpan<byte> rgba, Span<Pixel> into, int width) =>
        CopyFlipped(MemoryMarshal.Cast<byte, Pixel>(rgba), into, width, into.Length / width);

    /// <summary>The pixels, to be changed in place before the frame is drawn.</summary>
    public Span<Pixel> EditPixels()
    {
        Version++;
        return Store;
    }

    /// <summary>A copy of the pixels in rows from the top down, as image files and windowing systems lay them out.</summary>
    public Pixel[] ToTopDown()
    {
        var topDown = new Pixel[Store.Length];
        CopyFlipped(Store, topDown, Width, Height);
        return topDown;
    }

    /// <summary>The colour at a texture coordinate, blended from the four nearest pixels.</summary>
    public Colour Sample(Vector2 uv) => Blend(uv, static (texture, x, y) => ((PixelTexture)texture)[x, y]);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyFlipped(ReadOnlySpan<Pixel> from, Span<Pixel> to, int width, int height)
    {
        for (var row = 0; row < height; row++)
            from.Slice(row * width, width).CopyTo(to[((height - 1 - row) * width)..]);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(Width, Height));
        CopyFlipped(Store, MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()), Width, Height);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
