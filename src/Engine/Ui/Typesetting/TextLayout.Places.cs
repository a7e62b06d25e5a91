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

    internal bool IsShown(int character, TextLimits limits) =>
        !Letters[character].IsCut && !(character >= limits.Characters) && !(Letters[character].Word >= limits.Words);
}
