namespace Orvane.Timeline;

/// <summary>A clip that letterboxes the screen with the first two children of an element.</summary>
public sealed class CutsceneBarsPlayableAsset : SequenceClip
{
    [Authored]
    public CutsceneBarsPlayable.EaseType easingType = CutsceneBarsPlayable.EaseType.EaseInOut;

    [Authored]
    public float easingDuration = 1;

    [Authored]
    public SceneReference<RectTransform> barsRoot;

    [Authored]
    public bool slideIn = true;

    [Authored]
    public bool slideOut = true;

    public override CueBehaviour Build(Sequencer sequencer)
    {
        var bars = barsRoot.Resolve(sequencer)?.Children ?? [];
        var topBar = bars.ElementAtOrDefault(0) as RectTransform;
        var bottomBar = bars.ElementAtOrDefault(1) as RectTransform;
        return new CutsceneBarsPlayable(easingType, topBar, bottomBar, easingDuration, slideIn, slideOut);
    }
}

/// <summary>Slides two bars in at the start of its clip and out at the end.</summary>
public sealed class CutsceneBarsPlayable(
    CutsceneBarsPlayable.EaseType easeType,
    RectTransform? topBar,
    RectTransform? bottomBar,
    float duration,
    bool slideIn,
    bool slideOut
) : CueBehaviour
{
    private readonly float topHeight = topBar?.Rect.Height ?? 0;
    private readonly float bottomHeight = bottomBar?.Rect.Height ?? 0;

    /// <summary>How the bars' distance from their place is eased on the way in.</summary>
    public enum EaseType
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
    }

    private bool valid => topBar.IsAlive() && bottomBar.IsAlive();

    private EaseType MirroredEase =>
        easeType switch
        {
            EaseType.EaseIn => EaseType.EaseOut,
            EaseType.EaseOut => EaseType.EaseIn,
            _ => easeType,
        };

    public override void OnPlay(CueMoment moment) => Show(true);

    public override void OnPause(CueMoment moment) => Show(false);

    public override void OnFrame(CueMoment moment)
    {
        var remaining = moment.Duration - moment.Time;
        if (remaining <= duration)
            Place(slideOut ? Eased(MirroredEase, CueMoment.Fraction(duration - remaining, duration)) : 0);
        else
            Place(slideIn ? Eased(easeType, 1 - CueMoment.Fraction(moment.Time, duration)) : 0);
    }

    private static float Eased(EaseType ease, float b) =>
        ease switch
        {
            EaseType.EaseIn => b * b,
            EaseType.EaseOut => b * (2 - b),
            EaseType.EaseInOut => b < 0.5f ? 2 * b * b : b * (4 - 2 * b) - 1,
            _ => b,
        };

    private void Show(bool isShown)
    {
        if (valid)
            topBar!.Parent?.SceneObject.SetActive(isShown);
        Place(0);
    }

    private void Place(float offScreen)
    {
        if (!valid)
            return;

        topBar!.AnchoredPosition = topBar.AnchoredPosition with { Y = offScreen * topHeight };
        bottomBar!.AnchoredPosition = bottomBar.AnchoredPosition with { Y = -offScreen * bottomHeight };
    }
}
