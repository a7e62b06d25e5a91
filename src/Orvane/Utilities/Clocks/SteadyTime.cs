namespace Orvane;

/// <summary>A clock that never jumps. It counts from boot, so its readings can be stored and compared across runs.</summary>
public static class SteadyTime
{
    /// <summary>Seconds since the device booted.</summary>
    public static double Now => Time.SinceBoot.TotalSeconds;
}
