namespace Orvane.Ui;

/// <summary>A spacer in points, marked with the notch that it makes room for. The marks do not affect its size.</summary>
public sealed class IPhoneXNotchLayoutElement : PointLayoutElement
{
    [Authored]
    public Placement placement;

    [Authored]
    public Orientation orientation;

    public enum Placement
    {
        Top,
        Bottom,
    }

    public enum Orientation
    {
        Portrait,
        Landscape,
    }
}
