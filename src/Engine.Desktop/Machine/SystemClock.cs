using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>The machine's own clocks.</summary>
internal sealed class SystemClock : IClock
{
    // The high-resolution counter starts at boot on every system that we run on.
    public TimeSpan SinceBoot => Stopwatch.GetElapsedTime(0);
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
