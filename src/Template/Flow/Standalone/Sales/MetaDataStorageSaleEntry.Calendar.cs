namespace Template;

// Times are epoch seconds. An authored day runs from midnight to midnight on the device's clock, so the zone is a
// parameter of every rule here; the forms without one take the zone of the engine's clock.
public sealed partial class MetaDataStorageSaleEntry
{
    private HashSet<DayOfWeek>? weekdaySet;

    /// <summary>The start of the first authored day on the device's clock.</summary>
    public double StartDate => StartDateIn(Time.Zone);

    /// <summary>The end of the last authored day on the device's clock.</summary>
    public double EndDate => EndDateIn(Time.Zone);

    /// <summary>The weekdays of the authored days.</summary>
    public IReadOnlySet<DayOfWeek> WeekdaySet => weekdaySet ??= AuthoredWeekdays();

    private DateTime FirstDay => AuthoredDay(startDate);
    private DateTime LastDay => AuthoredDay(endDate);

    /// <summary>The calendar date that a stored value names.</summary>
    public static DateTime AuthoredDay(double storedDate) => Epoch.AddSeconds(storedDate).Date;

    /// <summary>The stored value that names a calendar date.</summary>
    public static double StoredDate(DateOnly day) =>
        (day.ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc) - Epoch).TotalSeconds;

    /// <summary>The instant at which a calendar date begins in a zone.</summary>
    public static double DayStart(DateTime day, TimeZoneInfo zone)
    {
        var midnight = DateTime.SpecifyKind(day.Date, DateTimeKind.Unspecified);

        // Where the clocks go back at midnight the day begins at the first midnight; where they go forward, the
        // standard offset puts its start at the end of the gap.
        var offset = zone.IsAmbiguousTime(midnight)
            ? zone.GetAmbiguousTimeOffsets(midnight).Max()
            : zone.GetUtcOffset(midnight);
        return (midnight - offset - Epoch).TotalSeconds;
    }

    /// <summary>The calendar date of an instant in a zone.</summary>
    public static DateTime LocalDay(double time, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeFromUtc(Epoch.AddSeconds(time), zone).Date;

    public double StartDateIn(TimeZoneInfo zone) => DayStart(FirstDay, zone);

    public double EndDateIn(TimeZoneInfo zone) => DayStart(LastDay.AddDays(1), zone);

    public bool Active(double now) => Active(now, Time.Zone);

    public bool Active(double now, TimeZoneInfo zone)
    {
        if (disabled)
            return false;
        if (StartDateIn(zone) <= now && now < EndDateIn(zone))
            return true;

        return repeat switch
        {
            Repeat.Annually => Occurrence(now, zone) is var years and >= 0 && now < OccurrenceEnd(years, zone),
            Repeat.Weekly => WeekdaySet.Contains(LocalDay(now, zone).DayOfWeek),
            _ => false,
        };
    }

    /// <summary>When the occurrence that runs at an instant ends.</summary>
    public double RelativeEndDate(double now) => RelativeEndDate(now, Time.Zone);

    public double RelativeEndDate(double now, TimeZoneInfo zone) =>
        repeat switch
        {
            Repeat.Annually => OccurrenceEnd(Math.Max(Occurrence(now, zone), 0), zone),
            Repeat.Weekly => WeeklyEnd(now, zone),
            _ => EndDateIn(zone),
        };

    /// <summary>
    /// How many years after the authored one the latest yearly occurrence to have begun by an instant lies, or -1
    /// before the first. Both bounds move by the same years, so a sale over the new year runs into January.
    /// </summary>
    /// <remarks>
    /// Were each bound moved to the current year by itself, the end of such a sale would fall before its start in
    /// every later year, and it would never come round again, in December or in January.
    /// </remarks>
    private int Occurrence(double now, TimeZoneInfo zone)
    {
        var years = LocalDay(now, zone).Year - FirstDay.Year;
        return DayStart(FirstDay.AddYears(years), zone) <= now ? years : years - 1;
    }

    private double OccurrenceEnd(int years, TimeZoneInfo zone) => DayStart(LastDay.AddYears(years).AddDays(1), zone);

    // The coming local midnight at which the run of authored weekdays ends; a sale on every weekday ends a week on.
    private double WeeklyEnd(double now, TimeZoneInfo zone)
    {
        var today = LocalDay(now, zone);
        var days = ((int)LastDay.AddDays(1).DayOfWeek - (int)today.DayOfWeek + 7) % 7;
        return DayStart(today.AddDays(days == 0 ? 7 : days), zone);
    }

    private HashSet<DayOfWeek> AuthoredWeekdays()
    {
        var weekdays = new HashSet<DayOfWeek>();
        for (var day = startDate; day <= endDate && weekdays.Count < 7; day += SecondsPerDay)
            weekdays.Add(AuthoredDay(day).DayOfWeek);
        return weekdays;
    }
}
