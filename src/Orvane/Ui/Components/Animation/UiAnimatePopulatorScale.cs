namespace Orvane.Ui;

/// <summary>Scales its object along a curve, between nothing and its authored scale.</summary>
public sealed class UiAnimatePopulatorScale : UiAnimatePopulatorCurve
{
    // Authored, so that the clone of an object in mid-transition does not take that scale for its full one.
    [Authored]
    private Vector3? initialScale;

    protected override void RefreshAnimate()
    {
        initialScale ??= Transform.LocalScale;
        Transform.LocalScale = initialScale.Value * Scalar.Clamp01(CurveValue);
    }
}
