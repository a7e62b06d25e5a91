namespace Engine.Ui;

/// <summary>
/// A texture that fills up with the images that texts are drawn from. A full atlas is not rearranged but succeeded:
/// the texts that use it keep it, and it goes when the last of them has changed.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int UsualSide = 2048;

    // The first atlas is as wide as the usual one and half as tall: room enough for the start screen's texts, which
    // overflowed a square of 1,024 into a successor of 2,048 that they left two thirds empty. The graphics driver holds
    // the sheet, at 16 MB for each such square; the engine keeps only the images that the driver has not yet taken.
    private static readonly Int2 firstSize = new(UsualSide, UsualSide / 2);
    private const int Gutter = 2;

    private static GlyphAtlas? current;

    private readonly Dictionary<GlyphImage, Entry> glyphs = [];
    private readonly Dictionary<(Sprite, int), Entry> sprites = [];
    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    static GlyphAtlas() => RunState.OnReset(() => current = null);

    private GlyphAtlas(Int2 size) => Texture = new SheetTexture(size.X, size.Y) { Name = "Glyphs" };

    public static GlyphAtlas Current => current ??= new GlyphAtlas(firstSize);

    public SheetTexture Texture { get; }

    public static void StartAfresh() => current = new GlyphAtlas(new Int2(UsualSide, UsualSide));

    /// <summary>
    /// Whether a text drawn from a texture should be drawn again: the texture belongs to an atlas that has been
    /// succeeded, and the current one has room to spare. Texts that move let the old atlas go, and the room that they
    /// may take is bounded, so that texts cannot chase each other from atlas to atlas.
    /// </summary>
    public static bool IsLeft(Texture drawnFrom) =>
        current is { } atlas && drawnFrom != atlas.Texture && 2 * atlas.usedHeight < atlas.Texture.Height;

    /// <summary>Where a glyph's image is, drawing it if need be; null when there is no room for it.</summary>
    public Entry? Find(GlyphImage image)
    {
        if (glyphs.TryGetValue(image, out var known))
            return known;

        var box = image.Measure();
        if (Claim(box.Width, box.Height) is not { } corner)
            return null;

        var pixels = image.Draw(box);
        // The image runs from its top row and the sheet from its bottom one: reversing the whole and then each row
        // turns the rows over in place.
        pixels.AsSpan().Reverse();
        for (var row = 0; row < box.Height; row++)
            pixels.AsSpan(row * box.Width, box.Width).Reverse();
        Texture.Write(corner, new Int2(box.Width, box.Height), pixels);

        var size = new Vector2(box.Width, box.Height);
        var place = new Rect(new Vector2(box.Left, -box.Bottom) / image.PixelsPerEm, size / image.PixelsPerEm);
        return glyphs[image] = new Entry(place, UvOf(corner, size));
    }

    /// <summary>The same for a sprite that stands in a line of text, one em high.</summary>
    public Entry? Find(Sprite sprite, int pixelsPerEm)
    {
        if (sprites.TryGetValue((sprite, pixelsPerEm), out var known))
            return known;

        var place = InlineSprites.PlaceOf(sprite);
        var (width, height) = ((int)MathF.Ceiling(place.Width * pixelsPerEm), pixelsPerEm);
        if (Claim(width, height) is not { } corner)
            return null;

        sprite.SharpenFor(height / sprite.Region.Height);
        var size = new Vector2(width, height);
        var pixels = new Pixel[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var area = new Rect(new Vector2(x, y) / size, Vector2.One / size);
            pixels[y * width + x] = InlineSprites.MeanColour(sprite, area);
        }
        Texture.Write(corner, new Int2(width, height), pixels);
        return sprites[(sprite, pixelsPerEm)] = new Entry(place, UvOf(corner, size));
    }

    private Rect UvOf(Int2 corner, Vector2 size) =>
        new(new Vector2(corner.X, corner.Y) / Texture.Size, size / Texture.Size);

    /// <summary>Takes room on the first shelf that is tall enough without much waste, or on a new one.</summary>
    private Int2? Claim(int width, int height)
    {
        (width, height) = (width + Gutter, height + Gutter);
        foreach (var shelf in shelves)
            if (height <= shelf.Height && 3 * height >= 2 * shelf.Height && shelf.Used + width <= Texture.Width)
                return shelf.Take(width);

        var fresh = new Shelf(usedHeight, height + height / 8);
        if (width > Texture.Width || usedHeight + fresh.Height > Texture.Height)
            return null;

        shelves.Add(fresh);
        usedHeight += fresh.Height;
        return fresh.Take(width);
    }

    /// <summary>An image in the atlas, and the rectangle that it covers in ems from the pen.</summary>
    public readonly record struct Entry(Rect Place, Rect Uv);

    private sealed class Shelf(int bottom, int height)
    {
        public int Height => height;
        public int Used { get; private set; }

        public Int2 Take(int width)
        {
            Used += width;
            return new Int2(Used - width + Gutter, bottom + Gutter);
        }
    }
}
