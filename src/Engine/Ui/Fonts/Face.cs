using System.Text;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>One typeface's glyphs and measures, in ems and without hinting, so that they hold at every size.</summary>
internal sealed class Face
{
    private const float MeasuringSize = 1024;

    // A face never changes, so one that has been read serves every run in the process.
    private static readonly Dictionary<string, Face> read = [];

    private readonly Dictionary<Rune, Glyph?> glyphs = [];
    private readonly SKFont font;
    private readonly Kerning? kerning;

    public Face(SKTypeface typeface, Kerning? kerning = null)
    {
        this.kerning = kerning;
        font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        Weight = typeface.FontWeight;
        CapitalHeight = font.Metrics.CapHeight is > 0 and var height ? height / MeasuringSize : 0.7f;
    }

    /// <summary>From 100 for a hairline to 900 for black.</summary>
    public int Weight { get; }

    public float CapitalHeight { get; }

    /// <exception cref="ContentException">The file is missing or is not a font.</exception>
    public static Face FromContent(string file)
    {
        var path = ContentFiles.PathOf(file);
        if (read.TryGetValue(path, out var known))
            return known;

        using var data = SKData.CreateCopy(ContentFiles.ReadBytes(file));
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface
            ? read[path] = new Face(typeface, new Kerning(data))
            : throw new ContentException(file, "the file is not a font");
    }

    public Glyph? Find(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Trace(character);
        return glyph;
    }

    /// <summary>How much further apart than their advances two neighbours stand; usually nothing, or less.</summary>
    public float GapBetween(Rune left, Rune right) => kerning?.Between(left, right) ?? 0;

    private Glyph? Trace(Rune character)
    {
        var index = font.GetGlyph(character.Value);
        if (index == 0)
            return null;

        // A font of pictures, such as emoji, has no outlines to draw.
        var outline = font.GetGlyphPath(index) ?? new SKPath();
        if (outline.IsEmpty && !Rune.IsWhiteSpace(character))
            return null;

        // Strokes that overlap would leave seams where the outline is shrunk.
        outline = outline.Simplify() ?? outline;
        outline.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return new Glyph(this, outline, font.GetGlyphWidths([index])[0] / MeasuringSize);
    }
}
