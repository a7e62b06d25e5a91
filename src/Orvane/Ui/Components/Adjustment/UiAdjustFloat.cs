namespace Orvane.Ui;

/// <summary>Adjusts a number, by default by adding to it.</summary>
public abstract class UiAdjustFloat : UiAdjustGeneric<float>
{
    [Authored]
    public AdjustInfoFloat[] adjustInfos = [];

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;

    protected override void ApplyAdjustDelta(float deltaAdjust) => SetUiValue(CurrentUiValue + deltaAdjust);

    /// <summary>An adjustment of a number.</summary>
    public sealed class AdjustInfoFloat : AdjustInfo;
}
