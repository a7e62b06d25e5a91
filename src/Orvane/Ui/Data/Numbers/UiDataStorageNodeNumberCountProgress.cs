/*
 * Maps a counting text's unrounded value onto a 0 to 1 fraction of a range, so 15 between 10 and
 * 20 gives 0.5.
 */
namespace Orvane.Ui;

/// <summary>A progress that follows a counting text through a range.</summary>
public sealed class UiDataStorageNodeNumberCountProgress : UiDataStorageNodeProgress
{
    [Authored]
    public UiDataStorageNodeNumberCountText? numberCountText;

    [Authored]
    public float minimumValue;

    [Authored]
    public float maximumValue;

    public override float Progress
    {
        get
        {
            if (!numberCountText.IsAlive())
                return base.Progress;

            var range = maximumValue - minimumValue;
            // An empty range gives 0 instead of dividing by zero. A reversed range works too: from
            // 100 to 0, 75 gives -25 / -100 = 0.25.
            return range == 0
                ? 0
                : (float)MathfHelper.Clamp01((numberCountText.RawCurrentValue - minimumValue) / range);
        }
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.TryRemap(ref numberCountText);
    }
}
