using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// The textures that texts are drawn from: a sheet of glyphs, which are white and need only their coverage, and, once
/// a text shows one, a sheet in colour of the sprites that stand in lines of text. A full atlas is not rearranged but
/// succeeded: the texts that use it keep it, and it goes when the last of them has changed.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int UsualSide = 2048;

    // The first atlas is as wide as the usual one and half as tall: room enough for the start screen's texts, which
    // overflowed a square of 1,024 into a successor of 2,048 that they left two thirds empty. The graphics driver holds
    // the sheets, at 4 MB for each such square of glyphs; the engine keeps only the images that the driver has not yet
    // taken.
    private static readonly Int2 firstSize = new(UsualSide, UsualSide / 2);

    // Sprites in texts are few and small, such as a coin beside a price, and one drawn as finely as any glyph still fits.
    private static readonly Int2 picturesSize = new(UsualSide / 4, UsualSide / 4);
    private const int Gutter = 2;

    private static GlyphAtlas? current;

    private readonly Dictionary<GlyphImage, Entry> glyphs = [];
    private readonly Dictionary<(Sprite, int), Entry> sprites = [];
    private readonly Shelves coverage;
    private Shelves? colours;

    static GlyphAtlas() => RunState.OnReset(() => current = null);

    private GlyphAtlas(Int2 size) =>
        coverage = new Shelves(new SheetTexture(size.X, size.Y, SheetFormat.Coverage) { Name = "Glyphs" });

    public static GlyphAtlas Current => current ??= new GlyphAtlas(firstSize);

    /// <summary>The sheet of glyphs.</summary>
    public SheetTexture Texture => coverage.Sheet;

    /// <summary>The sheet of the sprites in texts; null until the first is drawn.</summary>
    public SheetTexture? Pictures => colours?.Sheet;

    public static void StartAfresh() => current = new GlyphAtlas(new Int2(UsualSide, UsualSide));

    /// <summary>
    /// Whether a text drawn from an atlas should be drawn again: the atlas has been succeeded, and the current one has
    /// room to spare. Texts that move let the old atlas go, and the room that they may take is bounded, so that texts
    /// cannot chase each other from atlas to atlas.
    /// </summary>
    public static bool IsLeft(GlyphAtlas drawnFrom) =>
        current is { } atlas && drawnFrom != atlas && 2 * atlas.coverage.UsedHeight < atlas.Texture.Height;

    /// <summary>Where a glyph's image is, drawing it if need be; null when there is no room for it.</summary>
    public Entry? Find(GlyphImage image)
    {
        if (glyphs.TryGetValue(image, out var known))
            return known;

        var box = image.Measure();
        if (coverage.Claim(box.Width, box.Height) is not { } corner)
            return null;

        var texels = image.Draw(box);
        // The image runs from its top row and the sheet from its bottom one: reversing the whole and then each row
        // turns the rows over in place.
        texels.AsSpan().Reverse();
        for (var row = 0; row < box.Height; row++)
            texels.AsSpan(row * box.Width, box.Width).Reverse();
        coverage.Sheet.Write(corner, new Int2(box.Width, box.Height), texels);

        var size = new Vector2(box.Width, box.Height);
        var place = new Rect(new Vector2(box.Left, -box.Bottom) / image.PixelsPerEm, size / image.PixelsPerEm);
        return glyphs[image] = new Entry(place, coverage.UvOf(corner, size));
    }

    /// <summary>The same for a sprite that stands in a line of text, one em high, in the sheet of pictures.</summary>
    public Entry? Find(Sprite sprite, int pixelsPerEm)
    {
        if (sprites.TryGetValue((sprite, pixelsPerEm), out var known))
            return known;

        var place = InlineSprites.PlaceOf(sprite);
        var (width, height) = ((int)MathF.Ceiling(place.Width * pixelsPerEm), pixelsPerEm);
        colours ??= new Shelves(new SheetTexture(picturesSize.X, picturesSize.Y) { Name = "Pictures in texts" });
        if (colours.Claim(width, height) is not { } corner)
            return null;

        // Each of these pixels is the mean of samples of the drawing, which are smooth only where the drawing is finer
        // than the sheet, as it is at the design's scale for text of any size.
        sprite.SharpenFor(MathF.Max(1, height / sprite.Region.Height));
        var size = new Vector2(width, height);
        var texels = new byte[width * height * colours.Sheet.BytesPerTexel];
        var pixels = MemoryMarshal.Cast<byte, Pixel>(texels.AsSpan());
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var area = new Rect(new Vector2(x, y) / size, Vector2.One / size);
            pixels[y * width + x] = InlineSprites.MeanColour(sprite, area);
        }
        colours.Sheet.Write(corner, new Int2(width, height), texels);
        return sprites[(sprite, pixelsPerEm)] = new Entry(place, colours.UvOf(corner, size));
    }

    /// <summary>An image in the atlas, and the rectangle that it covers in ems from the pen.</summary>
    public readonly record struct Entry(Rect Place, Rect Uv);

    /// <summary>A sheet filled from the bottom up with shelves of images, each shelf as tall as its tallest.</summary>
    private sealed class Shelves(SheetTexture sheet)
    {
        private readonly List<Shelf> shelves = [];

        public SheetTexture Sheet => sheet;
        public int UsedHeight { get; private set; }

        /// <summary>Takes room on the first shelf that is tall enough without much waste, or on a new one.</summary>
        public Int2? Claim(int width, int height)
        {
            (width, height) = (width + Gutter, height + Gutter);
            foreach (var shelf in shelves)
                if (height <= shelf.Height && 3 * height >= 2 * shelf.Height && shelf.Used + width <= sheet.Width)
                    return shelf.Take(width);

            var fresh = new Shelf(UsedHeight, height + height / 8);
            if (width > sheet.Width || UsedHeight + fresh.Height > sheet.Height)
                return null;

            shelves.Add(fresh);
            UsedHeight += fresh.Height;
            return fresh.Take(width);
        }

        public Rect UvOf(Int2 corner, Vector2 size) =>
            new(new Vector2(corner.X, corner.Y) / sheet.Size, size / sheet.Size);
    }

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
