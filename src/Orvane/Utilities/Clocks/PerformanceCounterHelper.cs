namespace Orvane.Helper;

/// <summary>A span of work that is being timed.</summary>
public interface IPerformanceCounterHandle
{
    string fullName { get; }
    TimeSpan duration { get; }
}

/// <summary>Marks the spans of work that are worth profiling. This build measures nothing.</summary>
public static class PerformanceCounterHelper
{
    public const LogType performanceCounterLogType = LogType.Log;

    public static IPerformanceCounterHandle? BeginTiming(string name) => null;

    public static IPerformanceCounterHandle? BeginTiming(IPerformanceCounterHandle? parentHandle, string name) => null;

    public static void EndTiming(IPerformanceCounterHandle? handle) { }
}
