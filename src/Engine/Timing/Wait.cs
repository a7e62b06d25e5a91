namespace Engine.Timing;

/// <summary>What a routine yields to sleep for longer than a frame. A wait holds no state and may be reused.</summary>
public sealed class Wait
{
    private readonly Kind kind;
    private readonly float seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    private enum Kind
    {
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(Kind.EndOfFrame);

    internal bool IsFree => condition?.Invoke() ?? false;

    internal double DueFromNow => (kind == Kind.RealTime ? Time.Real : Time.Game) + seconds;

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    /// <summary>For a span of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    /// <summary>Until a condition holds; it costs no frame when it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    internal bool IsOver(double due) =>
        kind switch
        {
            Kind.GameTime => Time.HasReached(due),
            Kind.RealTime => Time.HasReachedReal(due),
            _ => IsFree,
        };
}
