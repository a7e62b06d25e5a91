using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>A font file's adjustments to the room between pairs of characters.</summary>
internal sealed class Kerning
{
    // Every character keeps a glyph of its own, so that it can be revealed, coloured and edited by itself.
    private static readonly Feature[] noLigatures = [Feature.Parse("-liga"), Feature.Parse("-calt")];

    private readonly Dictionary<(Rune, Rune), float> gaps = [];
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly HarfBuzzSharp.Font font;
    private readonly float unitsPerEm;

    public Kerning(SKData file)
    {
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate);
        using var face = new HarfBuzzSharp.Face(blob, 0);
        font = new HarfBuzzSharp.Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    /// <summary>The adjustment in ems.</summary>
    public float Between(Rune left, Rune right)
    {
        if (!gaps.TryGetValue((left, right), out var gap))
            gaps[(left, right)] = gap = Measure(left, right);
        return gap;
    }

    private float Measure(Rune left, Rune right)
    {
        buffer.ClearContents();
        buffer.AddUtf32([left.Value, right.Value]);
        buffer.GuessSegmentProperties();
        font.Shape(buffer, noLigatures);
        if (buffer.Length != 2)
            return 0;

        var alone = font.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
        return (buffer.GetGlyphPositionSpan()[0].XAdvance - alone) / unitsPerEm;
    }
}
