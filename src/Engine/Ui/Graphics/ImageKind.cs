namespace Engine.Ui;

/// <summary>How a sprite is brought to the size of a rectangle.</summary>
public enum ImageKind
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>The corners keep their size, and what lies between them is stretched.</summary>
    Sliced,

    /// <summary>The corners keep their size, and what lies between them is repeated.</summary>
    Tiled,

    /// <summary>Stretched as a whole, with only a share of it shown.</summary>
    Filled,
}
