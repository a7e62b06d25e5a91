namespace Engine.Ui;

/// <summary>Everything besides the text itself that decides where its characters go.</summary>
public readonly record struct TextSettings(Font Font, float Size)
{
    public FontStyle Style { get; init; }

    /// <summary>The width and height to fill; either may be infinite.</summary>
    public Vector2 Extents { get; init; } = new(float.PositiveInfinity);

    /// <summary>Where the text sits in its extents, as fractions from their bottom-left corner.</summary>
    public Vector2 Alignment { get; init; } = new(0, 1);

    public bool Wraps { get; init; } = true;

    /// <summary>Whether what does not fit is left out, rather than drawn beyond the extents.</summary>
    public bool Truncates { get; init; }

    /// <summary>The distance between lines, as a multiple of the usual.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>When set, the size is the largest in this range at which all fits, or else the smallest.</summary>
    public (float Min, float Max)? BestFit { get; init; }

    public bool ReadsTags { get; init; }

    /// <summary>What sprite tags choose from.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }
}
