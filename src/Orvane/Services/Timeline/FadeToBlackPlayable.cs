namespace Orvane.Timeline;

/// <summary>A clip that fades a full-screen image between two colours.</summary>
public sealed class FadeToBlackPlayableAsset : SequenceClip
{
    [Authored]
    public SceneReference<Image> fadeUi;

    [Authored]
    public Colour sourceColor = Colour.Black;

    [Authored]
    public Colour destinationColor = Colour.Black;

    /// <summary>The colour that the image is left with.</summary>
    [Authored]
    public Colour resetColor = Colour.Black;

    [Authored]
    public FadeType fadeType;

    /// <summary>The blend over the clip's progress. It is authored only for a custom fade.</summary>
    [Authored]
    public Curve fadeCurve = new();

    /// <summary>The ways from the source colour to the destination and back.</summary>
    public enum FadeType
    {
        FadeToBlack,
        FadeFromBlack,
        FadeToFrom,
        FadeFromTo,
        Custom,
    }

    public override CueBehaviour Build(Sequencer sequencer)
    {
        fadeCurve = fadeType switch
        {
            FadeType.FadeToBlack => Curve.Linear(0, 0, 1, 1),
            FadeType.FadeFromBlack => Curve.Linear(0, 1, 1, 0),
            FadeType.FadeToFrom => new Curve((0, 0), (0.5f, 1), (1, 0)),
            FadeType.FadeFromTo => new Curve((0, 1), (0.5f, 0), (1, 1)),
            FadeType.Custom => fadeCurve,
            _ => new Curve(),
        };
        return new FadeToBlackPlayable(fadeCurve, fadeUi.Resolve(sequencer), sourceColor, destinationColor, resetColor);
    }
}

/// <summary>Shows the image's parent for the length of its clip, and colours the image along a curve.</summary>
public sealed class FadeToBlackPlayable(
    Curve fadeCurve,
    Image? fadeUi,
    Colour sourceColor,
    Colour destinationColor,
    Colour resetColor
) : CueBehaviour
{
    public override void OnPlay(CueMoment moment) => Show(true);

    public override void OnFrame(CueMoment moment) =>
        fadeUi
            .OrNull()
            ?.Colour = Colour.Lerp(sourceColor, destinationColor, Scalar.Clamp01(fadeCurve.Evaluate(moment.Progress)));

    public override void OnPause(CueMoment moment)
    {
        fadeUi.OrNull()?.Colour = resetColor;
        Show(false);
    }

    private void Show(bool isShown) => fadeUi.OrNull()?.Transform.Parent?.SceneObject.SetActive(isShown);
}
