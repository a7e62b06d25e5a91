namespace Orvane.Ui;

/// <summary>A spacer in points, marked with the notch that it makes room for. The marks do not affect its size.</summary>
public sealed class IPhoneXNotchLayoutElement : PointLayoutElement
{
    [Authored]
    public Placement placement;

    [Authored]
    public Orientation orientation;

    /// <summary>The edge of the screen that the notch lies along.</summary>
    public enum Placement
    {
        Top,
        Bottom,
    }

    /// <summary>The way the screen is turned when the spacer is in use.</summary>
    public enum Orientation
    {
        Portrait,
        Landscape,
    }
}
