/*
 * Measure derives Spacing and Padding from their unscaled fields in the horizontal pass, before
 * the base measures, and the vertical pass reuses them.
 */
namespace Orvane.Ui;

/// <summary>A row or column whose gaps and padding grow with a reference rectangle.</summary>
public sealed class ScaledOrvaneLayoutGroup : OrvaneLayoutGroup
{
    [Authored]
    public RectTransform? referenceTransform;

    [Authored]
    public ScaleMode scaleMode;

    [Authored]
    public float targetSize;

    [Authored]
    public float unscaledSpacing;

    [Authored]
    public Edges unscaledPadding;

    private float Scale => scaleMode.ScaleOf(referenceTransform, targetSize);

    public override void Measure(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal)
        {
            Spacing = unscaledSpacing * Scale;
            // Padding is rounded to whole units but Spacing is not: at a scale of 1.25, 5 becomes
            // 6 here and 6.25 there.
            Padding = new Edges(
                Vector2.Round(unscaledPadding.Near * Scale),
                Vector2.Round(unscaledPadding.Far * Scale)
            );
        }
        base.Measure(axis);
    }
}
