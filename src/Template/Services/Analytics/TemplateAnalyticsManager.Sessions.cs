namespace Template;

// A stretch lasts from one resume to the next pause. A session is the stretches between two long stays in the background.
public sealed partial class TemplateAnalyticsManager
{
    private const string FirstLaunchKey = "Analytics_First_Launch";
    private const string SessionCountKey = "Analytics_Session_Count";
    private const string MonetisationSessionCountKey = "Analytics_Monetisation_Session_Count";
    private const string SessionStartTimeKey = "SessionStartTime";
    private const string SessionEndTimeKey = "SessionEndTime";
    private const string SessionTotalDurationKey = "SessionTotalDuration";
    private const string TotalPlayDurationKey = "Analytics_TotalPlayDuration";
    private const string TotalOnlineSecondsKey = "Analytics_TotalOnlineSeconds";

    private const int MaximumSessionLogCount = 250;
    private const int MonetisationSessionLogCount = 10;

    private static readonly int[] monetisationSessionLengthGroupList =
    [
        3600,
        1800,
        600,
        300,
        180,
        120,
        90,
        60,
        45,
        30,
        15,
        0,
    ];

    // Null before the first pause: the first activation counts as a resume, and a slow launch is no absence.
    private double? applicationPauseTime;
    private int sessionGameCount;

    /// <summary>Raised when a resume is about to start a new session.</summary>
    public event Action? sessionEndedEvent;

    public override int SessionTimeout => 60;

    public bool FirstSession => SessionCount == 1;
    public int SecondsSinceFirstLaunch => EpochSeconds - SaveGameManager.GetInt(FirstLaunchKey, EpochSeconds);
    public int DaysSinceFirstLaunch => SecondsSinceFirstLaunch / SecondsPerDay;

    /// <summary>The seconds spent in the foreground, the current stretch included.</summary>
    public double TotalOnlineSeconds =>
        SaveGameManager.GetDouble(TotalOnlineSecondsKey) + Math.Max(0, RealEpochSeconds - SessionStartTime);

    public int SessionCount
    {
        get => SaveGameManager.GetInt(SessionCountKey);
        set => SaveGameManager.SetInt(SessionCountKey, value);
    }

    /// <summary>The sessions that were long enough to count towards the average.</summary>
    public int MonetisationSessionCount
    {
        get => SaveGameManager.GetInt(MonetisationSessionCountKey);
        private set => SaveGameManager.SetInt(MonetisationSessionCountKey, value);
    }

    /// <summary>The epoch time at which the latest stretch began.</summary>
    public double SessionStartTime
    {
        get => SaveGameManager.GetDouble(SessionStartTimeKey, RealEpochSeconds);
        private set => SaveGameManager.SetDouble(SessionStartTimeKey, value);
    }

    /// <summary>The epoch time of the last pause.</summary>
    public double SessionEndTime
    {
        get => SaveGameManager.GetDouble(SessionEndTimeKey, RealEpochSeconds);
        private set => SaveGameManager.SetDouble(SessionEndTimeKey, value);
    }

    /// <summary>The sum of the lengths that count towards the average.</summary>
    public double SessionTotalDuration
    {
        get => SaveGameManager.GetDouble(SessionTotalDurationKey);
        private set => SaveGameManager.SetDouble(SessionTotalDurationKey, value);
    }

    /// <summary>The seconds spent in the foreground up to the last pause.</summary>
    public double TotalPlayDuration
    {
        get => SaveGameManager.GetDouble(TotalPlayDurationKey);
        private set => SaveGameManager.SetDouble(TotalPlayDurationKey, value);
    }

    private bool WithinFirstDay => DaysSinceFirstLaunch == 0;

    private void LogLaunch()
    {
        if (!SaveGameManager.HasKey(FirstLaunchKey))
        {
            LogGameEvent("First_Launch", DeviceHelper.Data!);
            SaveGameManager.SetInt(FirstLaunchKey, EpochSeconds);
            SaveGameManager.Save();
        }

        // One reading of the clock, so that a first launch gives exactly 0 for both spans.
        var now = RealEpochSeconds;
        var start = SaveGameManager.GetDouble(SessionStartTimeKey, now);
        var end = SaveGameManager.GetDouble(SessionEndTimeKey, now);
        LogSession(++SessionCount, timeAway: now - end, previousLength: end - start);
        SessionStartTime = now;
    }

    private void BeginStretch()
    {
        if (Time.Real - applicationPauseTime is { } timeAway && timeAway > SessionTimeout)
        {
            sessionEndedEvent?.Invoke();
            sessionGameCount = 0;
            LogSession(++SessionCount, timeAway, SessionEndTime - SessionStartTime);
        }
        SessionStartTime = RealEpochSeconds;
    }

    private void EndStretch()
    {
        applicationPauseTime = Time.Real;
        SaveGameManager.SetDouble(TotalOnlineSecondsKey, TotalOnlineSeconds);
        SessionEndTime = RealEpochSeconds;

        var before = TotalPlayDuration;
        TotalPlayDuration = before + Math.Max(0, SessionEndTime - SessionStartTime);
        foreach (var milestone in Enum.GetValues<TotalPlayTime>())
        {
            if (before < (int)milestone && (int)milestone <= TotalPlayDuration)
                LogTotalPlayTime(milestone);
        }
    }

    private void LogSession(int session, double timeAway, double previousLength)
    {
        if (session < MaximumSessionLogCount)
            LogDesignEvent((float)timeAway, "Session", Text(session));
        LogMonetisationSession(previousLength);
    }

    private void LogMonetisationSession(double previousLength)
    {
        if (previousLength <= 1)
            return;

        SessionTotalDuration += previousLength;
        if (++MonetisationSessionCount != MonetisationSessionLogCount)
            return;

        var average = SessionTotalDuration / MonetisationSessionLogCount;
        LogMonetisationEvent($"avgsession_{Array.Find(monetisationSessionLengthGroupList, least => average > least)}");
    }
}
