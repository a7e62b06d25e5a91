using System.Diagnostics;

namespace WindowTests;

/// <summary>Waits for what another process is about to do, long enough for the busiest machine.</summary>
public static class Patience
{
    public static TimeSpan Limit => TimeSpan.FromSeconds(40);

    public static void Until(Func<bool> condition, Func<string> describe)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            if (waited.Elapsed > Limit)
                Assert.Fail($"Gave up waiting for {describe()}");
    }
}
