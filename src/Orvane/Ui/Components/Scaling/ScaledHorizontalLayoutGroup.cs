/*
 * Measure derives Spacing from unscaledSpacing before the base class measures with it.
 */
namespace Orvane.Ui;

/// <summary>A row whose gaps grow with a reference rectangle.</summary>
public sealed class ScaledHorizontalLayoutGroup : HorizontalLayoutGroup
{
    [Authored]
    public RectTransform? referenceTransform;

    [Authored]
    public ScaleMode mode;

    [Authored]
    public float targetSize;

    [Authored]
    public float unscaledSpacing;

    private float Scale => mode.ScaleOf(referenceTransform, targetSize);

    public override void Measure(LayoutAxis axis)
    {
        // Gaps lie along the row, so the vertical pass keeps the Spacing that the horizontal one
        // set.
        if (axis == LayoutAxis.Horizontal)
            Spacing = unscaledSpacing * Scale;
        base.Measure(axis);
    }
}
