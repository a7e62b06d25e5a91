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
            Repeat.Annually => LocalDay(now, zone).Year is var year
                && AnnualStart(year, zone) <= now
                && now < AnnualEnd(year, zone),
            Repeat.Weekly => WeekdaySet.Contains(LocalDay(now, zone).DayOfWeek),
            _ => false,
        };
    }

    /// <summary>When the occurrence that runs at an instant ends.</summary>
    public double RelativeEndDate(double now) => RelativeEndDate(now, Time.Zone);

    public double RelativeEndDate(double now, TimeZoneInfo zone) =>
        repeat switch
        {
            Repeat.Annually => AnnualEnd(LocalDay(now, zone).Year, zone),
            Repeat.Weekly => WeeklyEnd(now, zone),
            _ => EndDateIn(zone),
        };

    /// <summary>
    /// When the occurrence that runs at an instant, or the next one, ends. It differs from the relative end date only
    /// for a yearly entry whose end in the local clock's year has passed: the last entry of a yearly sale whose days
    /// cross the new year runs in January, and in December the sale ends in the coming January, not the one gone by.
    /// That end is the one that the coming year's run keeps, so a last day of 29 February ends a run on 1 March of a
    /// leap year.
    /// </summary>
    public double EndAfter(double now) => EndAfter(now, Time.Zone);

    public double EndAfter(double now, TimeZoneInfo zone)
    {
        if (repeat != Repeat.Annually)
            return RelativeEndDate(now, zone);

        var year = LocalDay(now, zone).Year;
        var end = AnnualEnd(year, zone);
        return end > now ? end : AnnualEnd(year + 1, zone);
    }

    /// <summary>
    /// A calendar date moved on to a year, by as many years as that lies after its own; a date in a later year stays,
    /// and 29 February in a year without one is the 28th. The first and the last day of a yearly sale move by
    /// themselves, so one whose days cross the new year does not come round again. The days move, not the instants at
    /// which they begin and end, which may lie in another year: the end of 31 December is in January, and east of UTC
    /// the start of 1 January is still 31 December by UTC.
    /// </summary>
    private static DateTime InYear(DateTime day, int year) => day.AddYears(Math.Max(year - day.Year, 0));

    // The midnight that begins the first day, and the one after the last, each moved to a year of the local clock.
    private double AnnualStart(int year, TimeZoneInfo zone) => DayStart(InYear(FirstDay, year), zone);

    private double AnnualEnd(int year, TimeZoneInfo zone) => DayStart(InYear(LastDay, year).AddDays(1), zone);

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
