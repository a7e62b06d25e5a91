namespace Engine.Ui;

/// <summary>
/// Turns a set text into quads over the glyph atlas: every underlay, then every outline, then the letters; and the
/// sprites that stand among the letters into quads of their own, over the atlas's sheet of pictures.
/// </summary>
/// <param name="Layout">The set text.</param>
/// <param name="TopLeft">Where the top-left corner of its extents goes in the mesh.</param>
/// <param name="Colour">The colour of letters that no tag colours; its alpha fades everything.</param>
/// <param name="Look">The outline and underlay.</param>
/// <param name="Limits">How much is shown.</param>
internal readonly record struct TextMesher(
    TextLayout Layout,
    Vector2 TopLeft,
    Colour Colour,
    TextLook Look,
    TextLimits Limits = default
)
{
    private const float ItalicSlant = 0.2f;
    private const int CoarsestEm = 8;
    private const int FinestEm = 384;
    private const int MostAttempts = 8;

    /// <summary>
    /// Fills a mesh with the glyphs and another with the sprites, made when the text first shows one, to look sharp
    /// with so many screen pixels to their unit, and returns the atlas that they are drawn from.
    /// </summary>
    public GlyphAtlas Fill(Mesh glyphs, ref Mesh? sprites, float pixelsPerUnit)
    {
        for (var attempt = 1; !TryFill(glyphs, ref sprites, pixelsPerUnit) && attempt < MostAttempts; attempt++)
        {
            // A text that overflows an empty atlas all by itself has to do with coarser glyphs.
            if (attempt > 1)
                pixelsPerUnit /= 2;
            GlyphAtlas.StartAfresh();
        }
        return GlyphAtlas.Current;
    }

    /// <summary>The same for a text whose settings name no sprites for its tags to choose, so that none stand in it.</summary>
    public GlyphAtlas Fill(Mesh glyphs, float pixelsPerUnit)
    {
        Mesh? none = null;
        return Fill(glyphs, ref none, pixelsPerUnit);
    }

    /// <summary>
    /// How finely to draw a glyph that appears at a size in pixels. Letters fall between pixels, so small ones are
    /// drawn nearly twice as fine as they appear; and sizes come in steps, so that similar texts share their images.
    /// </summary>
    private static int FinenessFor(float pixelsPerEm)
    {
        const float StepsPerDoubling = 4;
        var wanted = Math.Clamp(MathF.Min(1.9f * pixelsPerEm, pixelsPerEm + 40), CoarsestEm, FinestEm);
        return (int)float.Exp2(MathF.Floor(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling);
    }

    private static void AddQuad(Mesh mesh, GlyphAtlas.Entry image, Vector2 pen, float size, float slant, Pixel colour)
    {
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex Corner(float x, float y)
        {
            var point = image.Place.PointAt(new Vector2(x, y));
            // Leaning about the middle of the small letters keeps a word between its neighbours.
            point.X += (point.Y - 0.25f) * slant;
            return new Vertex(pen + point * size, colour, image.Uv.PointAt(new Vector2(x, y)));
        }
    }

    private bool TryFill(Mesh glyphs, ref Mesh? sprites, float pixelsPerUnit)
    {
        glyphs.Clear();
        sprites?.Clear();
        return (
                Look.Underlay is null
                || TryAddLayer(glyphs, ref sprites, pixelsPerUnit, Look.Underlay, Look.UnderlayColour)
            )
            && (
                Look.Outline is null
                || TryAddLayer(glyphs, ref sprites, pixelsPerUnit, Look.Outline, Look.OutlineColour)
            )
            && TryAddLayer(glyphs, ref sprites, pixelsPerUnit, null, null);
    }

    private bool TryAddLayer(Mesh glyphs, ref Mesh? sprites, float pixelsPerUnit, Halo? halo, Colour? haloColour)
    {
        var letters = Layout.Letters;
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            var sprite = halo is null ? letter.Sprite : null;
            if ((letter.Glyph.IsBlank && sprite is null) || !Layout.IsShown(i, Limits))
                continue;

            var fineness = FinenessFor(letter.Size * pixelsPerUnit);
            var found = sprite is null
                ? GlyphAtlas.Current.Find(new GlyphImage(letter.Glyph, fineness, letter.Thickening, halo))
                : GlyphAtlas.Current.Find(sprite, fineness);
            if (found is not { } image)
                return false;

            var tagged = letter.Emphasis.Colour;
            var colour = sprite is null ? haloColour ?? (tagged ?? Colour).WithAlpha(1) : Colour.White;
            var slant = sprite is null && letter.Emphasis.Style.HasFlag(FontStyle.Italic) ? ItalicSlant : 0;
            var pen = TopLeft + letter.Pen + new Vector2(letter.Thickening * letter.Size, 0);
            var alpha = colour.A * Colour.A * (tagged?.A ?? 1) * letter.Emphasis.Alpha;
            var mesh = sprite is null ? glyphs : sprites ??= new Mesh();
            AddQuad(mesh, image, pen, letter.Size, slant, colour.WithAlpha(alpha));
        }
        return true;
    }
}
