using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Ui;

/// <summary>An SVG file. Only its size is read at first, because the library that draws it is slow to start.</summary>
internal sealed class VectorPicture : Asset
{
    private const int LargestSide = 2048;

    // A picture shown smaller than this is drawn at it all the same, so that a drawing that grows from nothing is not
    // drawn again at every doubling of a tiny size.
    private const float LeastDensity = 1 / 8f;

    private static Task? warmingUp;

    private readonly string file;
    private readonly byte[] source;
    private PixelTexture? texture;

    // Pixels to a unit of the drawing; none until it is first shown or read.
    private float? density;

    /// <exception cref="ContentException">The file is missing, is not well-formed, or gives no size.</exception>
    public VectorPicture(string file)
    {
        (this.file, source) = (file, ContentFiles.ReadBytes(file));
        try
        {
            using var reader = XmlReader.Create(
                new MemoryStream(source),
                new() { DtdProcessing = DtdProcessing.Ignore }
            );
            reader.MoveToContent();
            (Size, Border) = (ReadSize(reader), ReadBorder(reader));
            // Reading on to the end finds a drawing that is not well-formed now, rather than when it is first shown.
            while (reader.Read()) { }
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    public Vector2 Size { get; }
    public Edges Border { get; }
    public PixelTexture Texture => texture ??= Rasterise();

    public static void WarmUp() =>
        warmingUp ??= Task.Run(static () =>
        {
            using var svg = new SKSvg();
            svg.FromSvg(
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2z" fill="#fff"/></svg>"""
            );
        });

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

    private static Vector2 ReadSize(XmlReader root) =>
        (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            _ when root.LocalName != "svg" => throw new FormatException("the file is not an SVG drawing"),
            ([> 0 and var width], [> 0 and var height], _) => new(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new(width, height),
            _ => throw new FormatException("the drawing gives no size"),
        };

    private static Edges ReadBorder(XmlReader root) =>
        Numbers(root, "data-border") switch
        {
            [] => default,
            [var all] => new(all),
            [var left, var bottom, var right, var top] => new(left, bottom, right, top),
            _ => throw new FormatException("a border is one number or four"),
        };

    private static float[] Numbers(XmlReader element, string attribute) =>
        Array.ConvertAll(
            (element[attribute] ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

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

    private void Draw(Span<Pixel> into, int width, int height)
    {
        // The library makes no promise that two threads may set it up at once.
        warmingUp?.Wait();
        using var svg = new SKSvg();
        var drawing = Parse(svg);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);

        using var straight = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        PixelTexture.CopyTopDown(straight.GetPixelSpan(), into, width);
    }

    private SKPicture Parse(SKSvg svg)
    {
        try
        {
            return svg.Load(new MemoryStream(source)) ?? throw new FormatException("the drawing is broken");
        }
        catch (Exception exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }
}
