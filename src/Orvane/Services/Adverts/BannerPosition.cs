namespace Orvane.Utilities.Adverts;

/// <summary>Where on the screen the banner sits.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
    BottomLeft,
    BottomRight,
    TopLeft,
    TopRight,
    Center,
}
