namespace Orvane;

/// <summary>Reveals a text one character at a time, and at most one a step. A negative pause shows it all at once.</summary>
public sealed class AnimationTypewrite(string text, float letterPause)
{
    private int characterIndex;
    private State state;
    private float animationTime;

    private enum State
    {
        Stop,
        Play,
    }

    public string FullText { get; private set; } = text;

    /// <summary>What has been revealed so far.</summary>
    public string Text => letterPause < 0 ? FullText : FullText[..characterIndex];

    public bool Complete => letterPause < 0 || characterIndex == FullText.Length;

    /// <summary>The seconds spent playing, through every restart.</summary>
    public float TotalDuration { get; private set; }

    public void Play() => state = State.Play;

    public void Stop() => state = State.Stop;

    public void Rewind() => (state, animationTime, characterIndex) = (State.Stop, letterPause, 0);

    /// <summary>Plays from the start, with a new text if one is given.</summary>
    public void Restart(string? text = null)
    {
        FullText = text ?? FullText;
        Rewind();
        Play();
    }

    public void Update(float dT)
    {
        if (Complete || state != State.Play)
            return;

        if (animationTime > letterPause)
        {
            animationTime -= letterPause;
            characterIndex += char.IsSurrogatePair(FullText, characterIndex) ? 2 : 1;
        }
        animationTime += dT;
        TotalDuration += dT;
    }
}
