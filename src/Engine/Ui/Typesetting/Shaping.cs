/*
 * Fills in, in place, the letters that Markup.Read has made, going first to last because kerning,
 * line breaks and word numbers look back at the letter before. Widths stay in ems, so
 * TextLayout.Arrange can try size after size without shaping again.
 */
using System.Globalization;
using System.Text;

namespace Engine.Ui;

/// <summary>Gives letters their glyphs, widths and words: all that holds whatever the size and the extents.</summary>
internal static class Shaping
{
    private const float BoldThickening = 0.014f;

    // The ems by which a borrowed glyph is grown for each unit of weight that its face lacks.
    private const float ThickeningPerWeight = 0.00005f;
    private const int SpacesInTab = 4;

    public static void Shape(Span<Letter> letters, Font font, string language)
    {
        var word = -1;
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            ChooseGlyph(ref letter, font, language);
            if (i > 0)
            {
                ref var before = ref letters[i - 1];
                letter.MayBeginLine = LineBreaks.IsAllowed(before.Character, letter.Character);
                if (letter.Glyph.Face is { } face && face == before.Glyph.Face)
                    letter.Kerning = face.GapBetween(before.Character, letter.Character);
            }

            // At the first letter word is still -1, which keeps letters[i - 1] from being read
            // there. "a b-c" gets the words 0 0 1 1 2, as a line may begin after the hyphen.
            if (!letter.IsSpace && (word < 0 || letter.MayBeginLine || letters[i - 1].IsSpace))
                word++;
            // Spaces that open the text share word 0 with the first word.
            letter.Word = Math.Max(word, 0);
        }
    }

    private static void ChooseGlyph(ref Letter letter, Font font, string language)
    {
        // Tabs are control characters, so they must be caught before IsInvisible, which leaves the
        // others, line ends included, without width.
        letter.Glyph = Glyph.Nothing;
        if (letter.Sprite is { } sprite)
            letter.Advance = InlineSprites.AdvanceOf(sprite);
        else if (letter.Character.Value == '\t')
            letter.Advance = SpacesInTab * font.GlyphFor(new Rune(' '), language).Advance;
        else if (!IsInvisible(letter.Character))
        {
            letter.Glyph = font.GlyphFor(letter.Character, language);
            var lacking = font.Face.Weight - (letter.Glyph.Face ?? font.Face).Weight;
            var bold = letter.Emphasis.Style.HasFlag(FontStyle.Bold) ? BoldThickening : 0;
            // A face of weight 400 standing in for 700 gives 300 * 0.00005 = 0.015 em, or 0.029
            // when bold; a heavier face is not thinned.
            letter.Thickening = Math.Max(lacking, 0) * ThickeningPerWeight + bold;
            letter.Advance = letter.Glyph.Advance + 2 * letter.Thickening;
        }
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;
}
