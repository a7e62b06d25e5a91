namespace Engine.Ui;

/// <summary>The paths along which a filled image can grow.</summary>
public enum FillSweep
{
    /// <summary>From the left (origin 0) or the right (1).</summary>
    Horizontal,

    /// <summary>From the bottom (origin 0) or the top (1).</summary>
    Vertical,

    /// <summary>About a corner: bottom-left (origin 0), top-left, top-right or bottom-right.</summary>
    QuarterTurn,

    /// <summary>About the middle of a side: bottom (origin 0), left, top or right.</summary>
    HalfTurn,

    /// <summary>About the centre, starting at the bottom (origin 0), right, top or left.</summary>
    FullTurn,
}
