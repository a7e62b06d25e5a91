/*
 * Measure overwrites CellSize and Spacing from the unscaled fields before the base measures, so
 * edits belong in those fields. In Width mode, a targetSize of 1000 and a reference 1500 wide turn
 * cells of 100 into 150.
 */
namespace Orvane.Ui;

/// <summary>A grid whose cells and gaps grow with a reference rectangle.</summary>
public sealed class ScaledGridLayoutGroup : GridLayoutGroup
{
    [Authored]
    public RectTransform? referenceTransform;

    [Authored]
    public ScaleMode mode;

    [Authored]
    public float targetSize;

    [Authored]
    public Vector2 unscaledCellSize = new(100);

    [Authored]
    public Vector2 unscaledSpacing;

    private float Scale => mode.ScaleOf(referenceTransform, targetSize);

    public override void Measure(LayoutAxis axis)
    {
        (CellSize, Spacing) = (unscaledCellSize * Scale, unscaledSpacing * Scale);
        base.Measure(axis);
    }
}
