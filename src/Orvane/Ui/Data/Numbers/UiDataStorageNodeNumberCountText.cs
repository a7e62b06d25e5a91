namespace Orvane.Ui;

/// <summary>A number that runs from one value to another as a transition plays.</summary>
public sealed class UiDataStorageNodeNumberCountText : UiDataStorageNodeNumberText
{
    [Authored]
    public UiDataStorageNodeAnimate animateCountDataStorage = null!;

    [Authored]
    public float linearDuration = 1;

    /// <summary>Whether the duration is that of each unit counted, rather than of the whole count.</summary>
    [Authored]
    public bool perInterval;

    public double StartValue { get; private set; }
    public double TargetValue { get; private set; }

    public double RawCurrentValue => Lerp(StartValue, TargetValue, animateCountDataStorage.NormalizedPlaybackTime);

    public double CurrentValue =>
        valueRoundingOption is ValueRoundingOption.Floor or ValueRoundingOption.Ceiling
            ? Round(RawCurrentValue)
            : RawCurrentValue;

    public static double Lerp(double start, double target, double alpha) => (target - start) * alpha + start;

    /// <summary>Sets the two ends and the transition's length; playing the transition is left to the caller.</summary>
    public void SetCountValues(double start, double target)
    {
        (StartValue, TargetValue) = (start, target);
        animateCountDataStorage.SetAnimationTimeValues(
            linearDuration * (perInterval ? (float)Math.Abs(target - start) : 1)
        );
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        animateCountDataStorage = referenceMap.Remap(animateCountDataStorage);
    }

    protected override string FormatText(string originalText)
    {
        SetNumber(CurrentValue);
        return base.FormatText(originalText);
    }
}
