/*
 * Fades a canvas group to the alpha of the record that matches the node's state, or to the
 * authored alpha when none matches. Setup reads that authored alpha first. Refresh reports a start
 * when the wanted alpha differs from the last target, then moves the group by one clock step at a
 * time until it arrives and the end is reported.
 */
namespace Orvane.Ui;

/// <summary>Fades a canvas group to each state's alpha.</summary>
public sealed class UiSelectorPopulatorAlpha : UiSelectorPopulator<UiSelectorPopulatorAlpha.State>
{
    [Authored]
    public CanvasGroup canvasGroup = null!;

    [Authored]
    public float duration;

    [Authored]
    public bool disableRaycastAtZero;

    private float defaultAlpha;
    private float targetAlpha;
    private float rate;

    protected override bool Setup()
    {
        if (!base.Setup() || canvasGroup is null)
            return false;

        defaultAlpha = targetAlpha = canvasGroup.Alpha;
        foreach (var record in stateList)
            record.alphaValue = new(record.alphaData, defaultAlpha);
        // Writing the same alpha back brings raycast blocking into line with it.
        SetAlpha(defaultAlpha);
        return true;
    }

    protected override void Refresh()
    {
        var (name, target) = (StateString, Scalar.Clamp01(FindState()?.alphaValue.Value ?? defaultAlpha));
        if (target != targetAlpha)
        {
            targetAlpha = target;
            Selector.OnStateChangeStarted(name);
            // The speed comes from the distance left, so a fade begun midway still lasts the whole
            // duration: 1 to 0.25 over 0.5 gives a rate of 1.5. With a zero duration the rate is
            // not read.
            rate = MathF.Abs(target - canvasGroup.Alpha) / duration;
        }
        else if (canvasGroup.Alpha == target)
        {
            return;
        }

        SetAlpha(duration > float.Epsilon ? Scalar.MoveTowards(canvasGroup.Alpha, target, rate * DeltaTime) : target);
        if (canvasGroup.Alpha == target)
            Selector.OnStateChangeEnded(name);
    }

    private void SetAlpha(float alpha)
    {
        canvasGroup.Alpha = alpha;
        if (disableRaycastAtZero)
            canvasGroup.BlocksRaycasts = alpha > float.Epsilon;
    }

    /// <summary>One state's alpha.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public UiDataStorageNode.FloatValue? alphaData;

        internal FloatValue alphaValue = null!;
    }
}
