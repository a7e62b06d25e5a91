namespace Template;

// The game's days begin at 09:00 UTC, and its weeks on Monday at that hour: 1970-01-01 was a Thursday, four days
// before the first Monday.
public abstract partial class LoginManager
{
    public const double SecondsPerMinute = TimeSpan.SecondsPerMinute;
    public const double MinutesPerHour = TimeSpan.MinutesPerHour;
    public const double SecondsPerHour = TimeSpan.SecondsPerHour;
    public const double HoursPerDay = TimeSpan.HoursPerDay;
    public const double SecondsPerDay = TimeSpan.SecondsPerDay;
    public const double DaysPerWeek = 7;
    public const double SecondsPerWeek = DaysPerWeek * SecondsPerDay;
    public const double StandardDayUtcOffset = 9 * SecondsPerHour;
    public const double StandardWeekUtcOffset = 4 * SecondsPerDay + StandardDayUtcOffset;

    /// <summary>For back ends that refresh a group's activity; nothing here reads it.</summary>
    public const double UpdateGroupActivityInterval = SecondsPerHour;

    /// <summary>The days since the first standard day; the time before it counts as day 0 too.</summary>
    public static int StandardDay(double epochSeconds) => (int)((epochSeconds - StandardDayUtcOffset) / SecondsPerDay);

    /// <summary>The weeks since the first standard week; the time before it counts as week 0 too.</summary>
    public static int StandardWeek(double epochSeconds) =>
        (int)((epochSeconds - StandardWeekUtcOffset) / SecondsPerWeek);

    /// <summary>The calendar months since January 1970, by standard days.</summary>
    public static int StandardMonth(double epochSeconds)
    {
        var date = StandardDate(epochSeconds);
        return (date.Year - DateTime.UnixEpoch.Year) * 12 + date.Month - 1;
    }

    /// <summary>The calendar years since 1970, by standard days.</summary>
    public static int StandardYear(double epochSeconds) => StandardDate(epochSeconds).Year - DateTime.UnixEpoch.Year;

    /// <summary>When a standard day begins.</summary>
    public static double StandardDayEpochSeconds(int day) => day * SecondsPerDay + StandardDayUtcOffset;

    public static double StandardWeekEpochSeconds(int week) => week * SecondsPerWeek + StandardWeekUtcOffset;

    public static double StandardMonthEpochSeconds(int month) =>
        SecondsSinceEpoch(DateTime.UnixEpoch.AddMonths(month)) + StandardDayUtcOffset;

    public static double StandardYearEpochSeconds(int year) =>
        SecondsSinceEpoch(DateTime.UnixEpoch.AddYears(year)) + StandardDayUtcOffset;

    private static DateTime StandardDate(double epochSeconds) =>
        DateTime.UnixEpoch.AddSeconds(epochSeconds - StandardDayUtcOffset);

    private static double SecondsSinceEpoch(DateTime date) => (date - DateTime.UnixEpoch).TotalSeconds;
}
