namespace Orvane.Ui;

public partial class OrvaneImage
{
    /// <inheritdoc cref="ImageKind"/>
    public enum Type
    {
        Simple = ImageKind.Simple,
        Sliced = ImageKind.Sliced,
        Tiled = ImageKind.Tiled,
        Filled = ImageKind.Filled,
    }

    /// <inheritdoc cref="FillSweep"/>
    public enum FillMethod
    {
        Horizontal = FillSweep.Horizontal,
        Vertical = FillSweep.Vertical,
        Radial90 = FillSweep.QuarterTurn,
        Radial180 = FillSweep.HalfTurn,
        Radial360 = FillSweep.FullTurn,
    }

    /// <summary>The side from which a horizontal fill grows.</summary>
    public enum OriginHorizontal
    {
        Left,
        Right,
    }

    /// <summary>The side from which a vertical fill grows.</summary>
    public enum OriginVertical
    {
        Bottom,
        Top,
    }

    /// <summary>The corner about which a quarter turn sweeps.</summary>
    public enum Origin90
    {
        BottomLeft,
        TopLeft,
        TopRight,
        BottomRight,
    }

    /// <summary>The side about whose middle a half turn sweeps.</summary>
    public enum Origin180
    {
        Bottom,
        Left,
        Top,
        Right,
    }

    /// <summary>The side at which a full turn starts.</summary>
    public enum Origin360
    {
        Bottom,
        Right,
        Top,
        Left,
    }
}
