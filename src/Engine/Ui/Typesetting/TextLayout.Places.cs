using System.Text;

namespace Engine.Ui;

public sealed partial class TextLayout
{
    /// <summary>What a line reads, without its tags and the spaces at its end.</summary>
    public string TextOfLine(int line) =>
        string.Concat(letters[lines[line].Start..lines[line].End].Select(letter => letter.Character)).TrimEnd();

    /// <summary>The box of a character, as high as its line. One past the last gives the empty box after the text.</summary>
    public Rect BoxOf(int character)
    {
        var line = lines[0];
        foreach (var later in lines)
            if (later.Start <= character)
                line = later;

        if (character < line.End)
            return new Rect(letters[character].Pen.X, line.Bottom, letters[character].Width, line.Height);
        var end = line.Start == line.End ? line.TopLeft.X : letters[^1].Pen.X + letters[^1].Width;
        return new Rect(end, line.Bottom, 0, line.Height);
    }

    /// <summary>The number of characters before the gap that is nearest to a point.</summary>
    public int GapNearest(Vector2 point)
    {
        var index = 0;
        while (index < lines.Count - 1 && point.Y < lines[index].Bottom)
            index++;

        // The gap after a line's last character is the one at the start of the next line.
        var last = index < lines.Count - 1 ? lines[index].End - 1 : lines[index].End;
        var gap = lines[index].Start;
        while (gap < last && point.X > letters[gap].Pen.X + letters[gap].Width / 2)
            gap++;
        return gap;
    }

    /// <summary>The identifier of the link that is shown at a point, if any.</summary>
    public string? LinkAt(Vector2 point, TextLimits limits = default)
    {
        for (var i = 0; i < letters.Count; i++)
            if (letters[i].Emphasis.Link is { } link && IsShown(i, limits) && BoxOf(i).Contains(point))
                return link;
        return null;
    }

    /// <summary>
    /// The quads of the letters and sprites that show, from the top-left corner of the extents. Blank letters, those
    /// left out and those that the limits hide have none.
    /// </summary>
    public List<GlyphQuad> GlyphQuads(TextLimits limits = default)
    {
        var quads = new List<GlyphQuad>();
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (!IsShown(i, limits))
                continue;
            if (letter.Sprite is { } sprite)
                quads.Add(new(Rune.ReplacementChar, letter.Source, Placed(InlineSprites.PlaceOf(sprite))));
            else if (!letter.Glyph.IsBlank)
                quads.Add(new(letter.Character, letter.Source, Placed(Ink(letter))));

            Rect Placed(Rect ems) => new(letter.Pen + ems.Min * letter.Size, ems.Size * letter.Size);
        }
        return quads;
    }

    // The outline's box runs down from the pen; the drawn letter is grown by its thickening and moved on by as much.
    private static Rect Ink(in Letter letter)
    {
        var box = letter.Glyph.Outline.TightBounds;
        var grown = letter.Thickening;
        return Rect.FromCorners(
            new Vector2(box.Left, -box.Bottom - grown),
            new Vector2(box.Right + 2 * grown, -box.Top + grown)
        );
    }

    internal bool IsShown(int character, TextLimits limits) =>
        !Letters[character].IsCut && !(character >= limits.Characters) && !(Letters[character].Word >= limits.Words);
}
