namespace Engine.Animation;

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
