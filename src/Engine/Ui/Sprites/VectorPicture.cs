using SkiaSharp;

namespace Engine.Ui;

/// <summary>An SVG file, read at once and rasterised when it is first shown.</summary>
internal sealed class VectorPicture : Asset
{
    private const int LargestSide = 2048;

    // A picture shown smaller than this is drawn at it all the same, so that a drawing that grows from nothing is not
    // drawn again at every doubling of a tiny size.
    private const float LeastDensity = 1 / 8f;

    private readonly string file;
    private readonly VectorDrawing drawing;
    private PixelTexture? texture;

    // Pixels to a unit of the drawing; none until it is first shown or read.
    private float? density;

    /// <exception cref="ContentException">
    /// The file is missing, is not well-formed, gives no size, or holds what is not drawn.
    /// </exception>
    public VectorPicture(string file)
    {
        this.file = file;
        try
        {
            drawing = VectorDrawing.Read(ContentFiles.ReadBytes(file));
        }
        catch (FormatException exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    public Vector2 Size => drawing.Size;
    public Edges Border => drawing.Border;
    public PixelTexture Texture => texture ??= Rasterise();

    /// <summary>
    /// Sees to it that the picture has a pixel for each pixel of the screen where it is shown that many screen pixels
    /// to a unit. The first showing sets the density, so that a picture shown small takes little memory; it is then
    /// only ever raised, by doubling, which keeps an image that grows frame by frame from being drawn again each time.
    /// </summary>
    public void SharpenFor(float magnification)
    {
        var drawn = density ?? LeastDensity;
        while (drawn * 1.05f < magnification && 2 * drawn * MathF.Max(Size.X, Size.Y) <= LargestSide)
            (drawn, texture) = (2 * drawn, null);
        density = drawn;
    }

    /// <summary>
    /// Draws the picture at its density. The graphics card keeps the pixels that it is drawn from, so the engine lets
    /// its own go once they are there, and draws them again should they be read.
    /// </summary>
    private PixelTexture Rasterise()
    {
        // A picture that is read before it is shown is drawn at the design's scale.
        density ??= 1;
        var pixels = Vector2.Clamp(Vector2.Round(Size * density.Value), Vector2.One, new Vector2(LargestSide));
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        return PixelTexture.Repaintable(width, height, into => Draw(into, width, height));
    }

    /// <exception cref="ContentException">A value of the file cannot be read.</exception>
    private void Draw(Span<Pixel> into, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        // The values are read as they are drawn, which a launch that only needs the drawings' sizes does not wait for.
        try
        {
            drawing.Draw(surface.Canvas);
        }
        catch (FormatException exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }

        using var straight = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        PixelTexture.CopyTopDown(straight.GetPixelSpan(), into, width);
    }
}
