namespace Orvane.Ui;

/// <summary>A transition that follows a curve, and lasts until its last key.</summary>
public abstract class UiAnimatePopulatorCurve : UiAnimatePopulator
{
    [Authored]
    public Curve curve = null!;

    protected override float TotalAnimationTime => curve.Length;

    protected float CurveValue => curve.Evaluate(NormalizedPlaybackTime * curve.Length);

    protected override bool Setup() => curve is not null && base.Setup();
}
