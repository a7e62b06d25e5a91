namespace Orvane.Ui;

/// <summary>Selects by a quarter of the screen.</summary>
public sealed class UiDataStorageNodeSelectorQuadrant
    : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeSelectorQuadrant.Quadrant>
{
    /// <summary>The quarters, clockwise.</summary>
    public enum Quadrant
    {
        BottomLeft,
        TopLeft,
        TopRight,
        BottomRight,
    }

    public static Quadrant GetQuadrant(bool bottom, bool left) =>
        (bottom, left) switch
        {
            (true, true) => Quadrant.BottomLeft,
            (false, true) => Quadrant.TopLeft,
            (false, false) => Quadrant.TopRight,
            (true, false) => Quadrant.BottomRight,
        };
}
