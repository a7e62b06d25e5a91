namespace Template;

// Timers that run on while the game is closed. They go by the steady clock, which the player cannot set, and by the
// wall clock only once the device has restarted.
public abstract partial class BaseTemplateGameManager
{
    private const string UptimeSuffix = "_uptime";
    private const string NowSuffix = "_now";

    public bool HasTimer(string timerKey) => SaveGameManager.HasKey(timerKey + NowSuffix);

    public void StartTimer(string timerKey)
    {
        if (HasTimer(timerKey))
            throw new InvalidOperationException($"Timer {timerKey} already exists");

        SaveGameManager.SetDouble(timerKey + UptimeSuffix, SteadyTime.Now);
        SaveGameManager.SetDouble(timerKey + NowSuffix, RealEpochSeconds);
    }

    /// <summary>Lengthens the remaining time, by moving the timer's start.</summary>
    public void AddSecondsToTimer(string timerKey, double seconds)
    {
        foreach (var key in TimerKeys(timerKey))
            SaveGameManager.SetDouble(key, SaveGameManager.GetDouble(key) + seconds);
    }

    public void ClearTimer(string timerKey)
    {
        foreach (var key in TimerKeys(timerKey))
            SaveGameManager.DeleteKey(key);
    }

    public double GetRemainingTime(string timerKey, double duration)
    {
        var elapsed = SteadyTime.Now - SaveGameManager.GetDouble(timerKey + UptimeSuffix);
        if (elapsed <= 0)
            elapsed = RealEpochSeconds - SaveGameManager.GetDouble(timerKey + NowSuffix);
        return Math.Max(duration - elapsed, 0);
    }

    private static string[] TimerKeys(string timerKey) => [timerKey + UptimeSuffix, timerKey + NowSuffix];
}
