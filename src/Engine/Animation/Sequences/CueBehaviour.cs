namespace Engine.Animation;

/// <summary>Acts out one clip for one run of a sequence. An exception ends only the hook that threw it.</summary>
public abstract class CueBehaviour
{
    /// <summary>The clip starts, or resumes after a pause.</summary>
    public virtual void OnPlay(CueMoment moment) { }

    /// <summary>Runs in every frame of the clip, and once at its very end.</summary>
    public virtual void OnFrame(CueMoment moment) { }

    /// <summary>The clip is over, or the sequencer has paused, stopped or left it by seeking.</summary>
    public virtual void OnPause(CueMoment moment) { }

    public virtual void OnDestroy() { }
}

/// <summary>Where a clip stands.</summary>
/// <param name="Time">The seconds since its start, at most its duration.</param>
/// <param name="Duration">Its length in seconds.</param>
/// <param name="IsScrubbing">Whether this comes from a seek while the sequence is not playing.</param>
public readonly record struct CueMoment(float Time, float Duration, bool IsScrubbing = false)
{
    public float Progress => Fraction(Time, Duration);

    /// <summary>How much of a span has gone by, from 0 to 1. A span without length is over at once.</summary>
    public static float Fraction(float elapsed, float span) => span > 0 ? Scalar.Clamp01(elapsed / span) : 1;
}
