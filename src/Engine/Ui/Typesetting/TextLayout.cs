using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// Sets a text in lines and measures it, without a window. It can be filled again and again, and redoes only what the
/// change calls for. Positions run from the top-left corner of the extents, so y is negative inside them.
/// </summary>
public sealed partial class TextLayout(int capacity = 0)
{
    private const float LineHeight = 1.2f;

    // Keeps a text that was given exactly its preferred size from wrapping over a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = new(capacity);
    private readonly List<Line> lines = [];
    private string? text;
    private bool splitsWord;

    public TextSettings Settings { get; private set; }

    /// <summary>The width of the longest line and the height of all the lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size at which the text was set, which best fit may have chosen.</summary>
    public float FontSize { get; private set; }

    /// <summary>How much of the text, spaces and tags included, lies inside the extents: its length when all does.</summary>
    public int FittingLength { get; private set; }

    /// <summary>The characters and sprites that are left once the tags are taken out.</summary>
    public int CharacterCount => letters.Count;

    public int LineCount => lines.Count;

    internal Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Sets a text, and tells whether all of it fits.</summary>
    public bool Fill(string text, in TextSettings settings)
    {
        var isSameShape = text == this.text && ShapesAlike(settings, Settings);
        if (!isSameShape)
        {
            this.text = null;
            letters.Clear();
            Markup.Read(text, settings, letters);
            Shaping.Shape(Letters, settings.Font, SystemFonts.LanguageOf(text));
            this.text = text;
        }

        if (!isSameShape || settings != Settings)
        {
            Settings = settings;
            Arrange(settings.BestFit is var (min, max) ? FindBestSize(min, max) : settings.Size);
        }
        return FittingLength == text.Length;
    }

    private static bool ShapesAlike(in TextSettings a, in TextSettings b) =>
        (a.Font, a.Style, a.ReadsTags, a.Sprites) == (b.Font, b.Style, b.ReadsTags, b.Sprites);

    /// <summary>
    /// The largest size, in whole steps down from the maximum, at which all fits and no word is split. The empty lines
    /// that the text ends with hold no character, but take room all the same.
    /// </summary>
    private float FindBestSize(float min, float max)
    {
        var (fewest, most) = (0, (int)MathF.Ceiling(max - min));
        for (var steps = 0; fewest < most; steps = (fewest + most) / 2)
        {
            Arrange(max - steps);
            if (FittingLength == text!.Length && !splitsWord && Size.Y <= Settings.Extents.Y + Slack)
                most = steps;
            else
                fewest = steps + 1;
        }
        return MathF.Max(min, max - fewest);
    }

    private void Arrange(float size)
    {
        (FontSize, splitsWord) = (size, false);
        foreach (ref var letter in Letters)
            letter.Size = MathF.Max(0, size * letter.Emphasis.Scale + letter.Emphasis.Addition);

        lines.Clear();
        var start = 0;
        do
        {
            var end = FindLineEnd(start);
            AddLine(start, end);
            start = end;
        } while (start < letters.Count);
        if (letters is [.., { EndsLine: true }])
            AddLine(start, start);

        Align();
    }

    private int FindLineEnd(int start)
    {
        var all = Letters;
        var (width, lastChance) = (0f, start);
        for (var i = start; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            if (letter.EndsLine)
                return i + 1;
            if (letter.MayBeginLine)
                lastChance = i;

            width += letter.Width + (i > start ? letter.Kerning * letter.Size : 0);
            if (Settings.Wraps && i > start && !letter.IsSpace && width > Settings.Extents.X + Slack)
            {
                splitsWord |= lastChance == start;
                return lastChance > start ? lastChance : i;
            }
        }
        return all.Length;
    }

    private void AddLine(int start, int end)
    {
        var (pen, width, size) = (0f, 0f, start == end ? FontSize : 0);
        for (var i = start; i < end; i++)
        {
            ref var letter = ref Letters[i];
            pen += i > start ? letter.Kerning * letter.Size : 0;
            letter.Pen.X = pen;
            pen += letter.Width;
            if (!letter.IsSpace)
                width = pen;
            if (!letter.EndsLine || i == start)
                size = MathF.Max(size, letter.Size);
        }

        var depth = lines is [.., var above] ? above.Depth + above.Height * Settings.LineSpacing : 0;
        lines.Add(new Line(start, end, width, size * LineHeight) { Depth = depth });
    }

    private void Align()
    {
        var (room, alignment) = (Settings.Extents, Settings.Alignment);
        var shown = lines[0].Height;
        Size = Vector2.Zero;
        foreach (var line in lines)
        {
            Size = Vector2.Max(Size, new Vector2(line.Width, line.Depth + line.Height));
            if (!Settings.Truncates || Size.Y <= room.Y + Slack)
                shown = Size.Y;
        }

        // Capitals and digits sit in the very middle of a line, which is what makes a label look centred.
        var baseline = (1 + Settings.Font.Face.CapitalHeight / LineHeight) / 2;
        var top = float.IsFinite(room.Y) ? (shown - room.Y) * (1 - alignment.Y) : 0;
        FittingLength = text!.Length;
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
        {
            var left = ((float.IsFinite(room.X) ? room.X : Size.X) - line.Width) * alignment.X;
            line.TopLeft = new Vector2(left, top - line.Depth);
            var isInside = line.Depth + line.Height <= room.Y + Slack;
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                var isAcross = letter.IsSpace || letter.Pen.X + letter.Width <= room.X + Slack;
                if (!isInside || !isAcross)
                    FittingLength = Math.Min(FittingLength, letter.Source);
                // A box that is a little too low should not blank a label altogether.
                letter.IsCut = Settings.Truncates && !(isAcross && (isInside || line.Start == 0));
                letter.Pen = line.TopLeft + new Vector2(letter.Pen.X, -line.Height * baseline);
            }
        }
    }

    /// <summary>A run of letters, with the size of its box; spaces at its end add no width.</summary>
    private record struct Line(int Start, int End, float Width, float Height)
    {
        /// <summary>How far its top lies below that of the first line.</summary>
        public float Depth { get; init; }
        public Vector2 TopLeft { get; set; }
        public readonly float Bottom => TopLeft.Y - Height;
    }
}
