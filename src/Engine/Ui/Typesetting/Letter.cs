using System.Text;

namespace Engine.Ui;

/// <summary>One character or inline sprite of a text: what the markup made of it, and then where it was set.</summary>
internal struct Letter
{
    public Rune Character;

    /// <summary>Where in the source text it begins.</summary>
    public int Source;
    public Emphasis Emphasis;
    public Sprite? Sprite;

    public Glyph Glyph;

    /// <summary>The ems by which the glyph is grown all round.</summary>
    public float Thickening;

    /// <summary>The ems that the pen moves on.</summary>
    public float Advance;

    /// <summary>The ems added before it, unless it begins a line.</summary>
    public float Kerning;
    public bool MayBeginLine;

    /// <summary>Its word's number, from 0; spaces belong to the word before them.</summary>
    public int Word;

    public float Size;

    /// <summary>Its place on the baseline, from the top-left corner of the extents.</summary>
    public Vector2 Pen;

    /// <summary>Whether it is left out for lack of room.</summary>
    public bool IsCut;

    public readonly float Width => Advance * Size;
    public readonly bool EndsLine => Character.Value == '\n';
    public readonly bool IsSpace => LineBreaks.IsSpace(Character);
}
