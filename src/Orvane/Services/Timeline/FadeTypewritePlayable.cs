namespace Orvane.Timeline;

/// <summary>A clip that types a text out, leaves time to read it and fades it away.</summary>
public sealed class FadeTypewritePlayableAsset : SequenceClip
{
    [Authored]
    public SceneReference<TextGraphic> textUi;

    /// <summary>The untranslated text, for whoever sets <see cref="localisedText"/>. It is never shown.</summary>
    [Authored]
    public string text = "";

    [Authored]
    public FadeTypewritePlayable.AnimationParameters parameters;

    /// <summary>A text of the expected length, for timing the clip. It is never shown.</summary>
    [Authored]
    public string sampleText = "";

    [Authored]
    public string? localisedText;

    public void SetLocalisedText(string? text) => localisedText = text;

    public override CueBehaviour Build(Sequencer sequencer) =>
        new FadeTypewritePlayable(textUi.Resolve(sequencer), localisedText, parameters);
}

/// <summary>Fades a text in while it is typed, and out once it has been read.</summary>
public sealed class FadeTypewritePlayable(
    TextGraphic? textUi,
    string? text,
    FadeTypewritePlayable.AnimationParameters animParams
) : CueBehaviour
{
    private AnimationTypewrite? typewrite;

    public override void OnPlay(CueMoment moment)
    {
        if (text is null)
            return;

        typewrite = new AnimationTypewrite(text, animParams.letterPause);
        typewrite.Play();
    }

    public override void OnFrame(CueMoment moment)
    {
        if (typewrite is null || !textUi.IsAlive())
            return;

        typewrite.Update(Time.Delta);
        textUi.Text = typewrite.Text;

        var overdue = moment.Time - MathF.Max(typewrite.TotalDuration, animParams.fadeInTime) - animParams.readDelay;
        var strength =
            typewrite.Complete && overdue > 0
                ? 1 - CueMoment.Fraction(overdue, animParams.fadeOutTime)
                : CueMoment.Fraction(moment.Time, animParams.fadeInTime);
        SetAlpha(animParams.targetAlpha * strength);
    }

    public override void OnPause(CueMoment moment)
    {
        typewrite?.Stop();
        // A seek away hides the text, whether or not this clip ever typed it.
        if (moment.IsScrubbing)
            SetAlpha(0);
    }

    public override void OnDestroy() => typewrite = null;

    private void SetAlpha(float alpha) => textUi.OrNull()?.Colour = textUi!.Colour.WithAlpha(alpha);

    /// <summary>The seconds that each letter and each phase take, and how opaque the text gets.</summary>
    public readonly record struct AnimationParameters(
        float letterPause,
        float fadeInTime,
        float readDelay,
        float fadeOutTime,
        float targetAlpha
    );
}
