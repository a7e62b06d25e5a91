namespace Engine.Timing;

/// <summary>The machine's clocks. They may be read from any thread.</summary>
public interface IClock
{
    /// <summary>Time since the machine booted; it never jumps, whatever happens to the wall clock.</summary>
    TimeSpan SinceBoot { get; }

    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
}
