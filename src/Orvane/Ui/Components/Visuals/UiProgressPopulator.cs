namespace Orvane.Ui;

/// <summary>Shows a node's progress on a bar or as the fill of an image, easing towards it if asked to.</summary>
public sealed class UiProgressPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeProgress? progressData;

    [Authored]
    public ProgressBarScaler? progressBar;

    [Authored]
    public Image? filledImage;

    [Authored]
    public OrvaneImage? filledOrvaneImage;

    [Authored]
    public bool inverted;

    /// <summary>The fraction of the way that is still to go after one second; 0 for no easing.</summary>
    [Authored]
    public float smoothing;

    [Authored]
    public SmoothingDirection smoothingDirection;

    private float currentProgress;

    /// <summary>Which changes of the shown value are eased.</summary>
    public enum SmoothingDirection
    {
        Both,
        Positive,
        Negative,
    }

    public override UiDataStorageNode? Node => progressData;

    public override void Register(UiDataStorageNode? node) => progressData = (UiDataStorageNodeProgress?)node;

    /// <summary>The value to show in this frame, on the way from the one shown to a progress.</summary>
    internal static float Follow(
        float shown,
        float progress,
        bool inverted,
        float smoothing,
        SmoothingDirection direction
    )
    {
        var target = inverted ? 1 - progress : progress;

        // Easing would keep a 0 divided by 0 for good.
        if (!float.IsFinite(target))
            target = target > 0 ? 1 : 0;
        var eases = direction switch
        {
            SmoothingDirection.Positive => target >= shown,
            SmoothingDirection.Negative => target < shown,
            _ => true,
        };
        return eases && smoothing > 0
            ? Scalar.LerpClamped(shown, target, 1 - MathF.Pow(smoothing, Time.Delta))
            : target;
    }

    protected override bool Setup()
    {
        var authored = progressBar?.progress ?? filledImage?.FillAmount ?? filledOrvaneImage?.fillAmount;
        currentProgress = authored ?? 0;
        return authored is not null && progressData is not null;
    }

    protected override void Refresh()
    {
        currentProgress = Follow(currentProgress, progressData!.Progress, inverted, smoothing, smoothingDirection);
        progressBar?.progress = currentProgress;
        filledImage?.FillAmount = currentProgress;
        filledOrvaneImage?.fillAmount = currentProgress;
    }
}
