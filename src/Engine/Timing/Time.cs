namespace Engine.Timing;

/// <summary>Every clock that game code may read. Times are in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>The most that one frame counts for, however long it took.</summary>
    public const float LongestFrame = 1 / 3f;

    // Frame times are summed in floating point, so a wait of whole frames may fall short by a hair.
    private const double Tolerance = 1e-5;

    private static TimeSpan started;
    private static TimeSpan lastFrame;
    private static double fixedTime;

    static Time() =>
        RunState.OnReset(() =>
        {
            Game = Unscaled = fixedTime = Delta = UnscaledDelta = RealDelta = FrameCount = 0;
            started = lastFrame = TimeSpan.Zero;
            Scale = 1;
        });

    /// <summary>The number of the current frame, from 1.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The frame time without <see cref="Scale"/>; still zero beneath a system overlay.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The frame time that even a system overlay does not stop.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The sum of <see cref="Delta"/> over all frames.</summary>
    public static double Game { get; private set; }

    /// <summary>The sum of <see cref="UnscaledDelta"/> over all frames.</summary>
    public static double Unscaled { get; private set; }

    /// <summary>Real time since the application started, pauses included.</summary>
    public static double Real => (SinceBoot - started).TotalSeconds;

    /// <inheritdoc cref="IClock.SinceBoot"/>
    public static TimeSpan SinceBoot => App.Host.Clock.SinceBoot;

    public static DateTime UtcNow => App.Host.Clock.UtcNow;
    public static TimeZoneInfo Zone => App.Host.Clock.Zone;
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    internal static bool HasReached(double gameTime) => Game + Tolerance >= gameTime;

    internal static bool HasReachedReal(double realTime) => Real + Tolerance >= realTime;

    internal static void Start() => started = lastFrame = SinceBoot;

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    internal static void SkipElapsed() => lastFrame = SinceBoot;

    internal static void Advance()
    {
        var now = SinceBoot;
        var elapsed = FrameCount == 0 ? FixedStep : (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;

        FrameCount++;
        RealDelta = Math.Min(elapsed, LongestFrame);
        UnscaledDelta = Modal.IsActive ? 0 : RealDelta;
        Delta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Game += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (!HasReached(fixedTime + FixedStep))
            return false;

        fixedTime += FixedStep;
        return true;
    }
}
