namespace Orvane.Ui;

/// <summary>Fades a graphic, a canvas group or both along a curve.</summary>
public sealed class UiAnimatePopulatorAlpha : UiAnimatePopulatorCurve
{
    /// <summary>Fades through its tint, which leaves its colour to other populators.</summary>
    [Authored]
    public Graphic? graphic;

    [Authored]
    public CanvasGroup? canvasGroup;

    protected override void RefreshAnimate()
    {
        var alpha = Scalar.Clamp01(CurveValue);
        graphic?.Tint = graphic.Tint.WithAlpha(alpha);
        canvasGroup?.Alpha = alpha;
    }
}
