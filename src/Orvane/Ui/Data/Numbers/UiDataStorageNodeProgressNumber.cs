namespace Orvane.Ui;

/// <summary>A progress that, whenever it is read, sets a number text to the matching point of a range.</summary>
public sealed class UiDataStorageNodeProgressNumber : UiDataStorageNodeProgress
{
    [Authored]
    public UiDataStorageNodeNumberText numberText = null!;

    [Authored]
    public float lowValue;

    [Authored]
    public float highValue;

    public override float Progress
    {
        get
        {
            var progress = base.Progress;
            numberText.SetNumber(lowValue + Math.Clamp(progress, 0, 1) * (highValue - lowValue));
            return progress;
        }
    }

    public void SetRange(float low, float high) => (lowValue, highValue) = (low, high);

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        numberText = referenceMap.Remap(numberText);
    }
}
