/*
 * Checks when a single sale entry runs, when a running one ends, and where its first and last days
 * begin and end as instants. Days and times are written as local calendar texts, which
 * SaleCalendar turns into seconds since the Unix epoch for a given zone and back again. Most cases
 * are repeated in UTC and in zones far to either side of it, so using the UTC date where the local
 * one is meant would fail. The last test uses a zone whose clocks change at midnight.
 */
using static Template.MetaDataStorageSaleEntry.Repeat;
using static Template.Tests.SaleCalendar;

namespace Template.Tests;

public sealed class SaleEntryTests
{
    // 2024-03-01 is a Friday. The instants are read on the local clock of each zone, and so are the sale's days. The
    // first and the last day of a yearly sale move to the current year apart, so one across the new year does not come
    // round again, while one that ends on 31 December or begins on 1 January does, on either side of UTC.
    [Theory]
    [InlineData("2024-03-01", None, "2024-02-29 23:59", false)]
    [InlineData("2024-03-01", None, "2024-03-01 00:00", true)]
    [InlineData("2024-03-01", None, "2024-03-01 23:59", true)]
    [InlineData("2024-03-01", None, "2024-03-02 00:00", false)]
    [InlineData("2024-03-01", None, "2025-03-01 12:00", false)]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2024-02-22 23:59", false)]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2024-02-23 00:00", true)]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2025-06-14 12:00", true)]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2025-06-15 23:59", true)]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2025-06-16 00:00", false)]
    [InlineData("2024-12-20..2025-01-05", Annually, "2024-12-19 23:59", false)]
    [InlineData("2024-12-20..2025-01-05", Annually, "2024-12-20 00:00", true)]
    [InlineData("2024-12-20..2025-01-05", Annually, "2025-01-05 23:59", true)]
    [InlineData("2024-12-20..2025-01-05", Annually, "2025-12-24 12:00", false)]
    [InlineData("2024-12-20..2025-01-05", Annually, "2026-01-02 12:00", false)]
    [InlineData("2024-12-24..2024-12-31", Annually, "2026-12-23 23:59", false)]
    [InlineData("2024-12-24..2024-12-31", Annually, "2026-12-24 00:00", true)]
    [InlineData("2024-12-24..2024-12-31", Annually, "2026-12-31 23:59", true)]
    [InlineData("2024-12-24..2024-12-31", Annually, "2027-01-01 00:00", false)]
    [InlineData("2025-01-01..2025-01-03", Annually, "2025-12-31 23:59", false)]
    [InlineData("2025-01-01..2025-01-03", Annually, "2026-01-01 00:00", true)]
    [InlineData("2025-01-01..2025-01-03", Annually, "2026-01-04 00:00", false)]
    [InlineData("2024-07-01..2024-07-03", Annually, "2027-06-30 23:59", false)]
    [InlineData("2024-07-01..2024-07-03", Annually, "2027-07-01 00:00", true)]
    [InlineData("2024-07-01..2024-07-03", Annually, "2027-07-03 23:59", true)]
    [InlineData("2024-07-01..2024-07-03", Annually, "2027-07-04 00:00", false)]
    [InlineData("2024-07-01..2024-07-03", Annually, "2023-07-02 12:00", false)]
    public void A_sale_runs_on_its_days_by_the_local_clock(
        string days,
        MetaDataStorageSaleEntry.Repeat repeat,
        string now,
        bool active
    )
    {
        // A weekly entry goes by its weekdays alone and so also runs in weeks before its first
        // date, as on 2024-02-23. A yearly one does not run in the years before its own, as the
        // 2023 row shows.
        var entry = Entry(days, repeat);
        // The same text is a different instant in each zone: 2024-03-01 00:00 is 11:00 UTC on 29
        // February in the far east and 10:00 UTC on 1 March in the far west. The message names the
        // time and zone, since one row covers all three.
        foreach (var zone in Zones)
            Assert.True(entry.Active(At(now, zone), zone) == active, $"{now} in {zone.Id}");
    }

    [Fact]
    public void A_disabled_sale_never_runs()
    {
        var entry = Entry("2024-03-01..2024-03-03", Weekly);
        entry.disabled = true;
        // The instant lies on the middle day of the sale, so nothing but the flag can keep it from
        // running.
        Assert.False(entry.Active(At("2024-03-02 12:00", TimeZoneInfo.Utc), TimeZoneInfo.Utc));
    }

    // Late on a Saturday the date in UTC is already Sunday west of it and still Saturday east of it.
    [Theory]
    [InlineData("2024-03-01", None, "2024-03-01 08:00", "2024-03-02 00:00")]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2025-06-14 00:30", "2025-06-16 00:00")]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2025-06-14 23:30", "2025-06-16 00:00")]
    [InlineData("2024-03-01..2024-03-03", Weekly, "2025-06-15 23:59", "2025-06-16 00:00")]
    [InlineData("2024-03-04..2024-03-10", Weekly, "2025-06-11 09:00", "2025-06-16 00:00")]
    [InlineData("2024-03-04..2024-03-11", Weekly, "2025-06-17 09:00", "2025-06-24 00:00")]
    [InlineData("2024-12-20..2025-01-05", Annually, "2024-12-24 12:00", "2025-01-06 00:00")]
    [InlineData("2024-07-01..2024-07-03", Annually, "2027-07-02 12:00", "2027-07-04 00:00")]
    [InlineData("2024-12-24..2024-12-31", Annually, "2026-12-27 12:00", "2027-01-01 00:00")]
    [InlineData("2025-01-01..2025-01-03", Annually, "2026-01-01 00:30", "2026-01-04 00:00")]
    public void A_running_sale_ends_at_the_local_midnight_after_its_last_day(
        string days,
        MetaDataStorageSaleEntry.Repeat repeat,
        string now,
        string end
    )
    {
        // The end belongs to the round that is running at the given instant, not to the authored
        // dates. The weekly entry from 4 to 11 March 2024 spans eight days, Monday to Monday, and
        // so covers every weekday. It still ends: seen from Tuesday 17 June 2025, its last day is
        // Monday the 23rd, which gives midnight on the 24th.
        var entry = Entry(days, repeat);
        // The zone's name is part of both values only so that a failure shows which zone it came
        // from.
        foreach (var zone in Zones)
            Assert.Equal((zone.Id, end), (zone.Id, Local(entry.RelativeEndDate(At(now, zone), zone), zone)));
    }

    [Fact]
    public void Local_days_begin_at_midnight_on_the_clocks_of_the_zone()
    {
        var entry = Entry("2024-03-01", None);
        foreach (var zone in Zones)
        {
            Assert.Equal("2024-03-01 00:00", Local(entry.StartDateIn(zone), zone));
            // The end is exclusive: it is the first instant of the day after the last, so even a
            // sale of one day has a start and an end a full day apart.
            Assert.Equal("2024-03-02 00:00", Local(entry.EndDateIn(zone), zone));
        }
    }

    // Clocks that go forward at the start of 10 March, and back from 01:00 to the start of 3 November.
    [Theory]
    [InlineData("2024-03-09", "2024-03-09 03:00", "2024-03-10 03:00")]
    [InlineData("2024-03-10", "2024-03-10 03:00", "2024-03-11 02:00")]
    [InlineData("2024-11-02", "2024-11-02 02:00", "2024-11-03 02:00")]
    [InlineData("2024-11-03", "2024-11-03 02:00", "2024-11-04 03:00")]
    public void Days_whose_midnight_the_clocks_skip_or_repeat_begin_at_their_first_instant(
        string day,
        string startUtc,
        string endUtc
    )
    {
        // The rule holds for all years on fixed dates. Its bounds must be dates without a time of
        // day, hence the Date of both extremes. The autumn change is given in summer time, so at
        // 01:00 the clocks return to 00:00 and that hour of 3 November happens twice.
        var gaps = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, 3, 10),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(1), 11, 3)
        );
        // Three hours behind UTC in winter and two in summer. 10 March therefore begins at 03:00
        // UTC, when clocks jump to 01:00, and lasts 23 hours until 02:00 UTC. 3 November begins at
        // the first of its two midnights, 02:00 UTC, and lasts 25 hours until 03:00 UTC.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Midnight shifts", TimeSpan.FromHours(-3), "", "", "", [gaps]);
        var entry = Entry(day, None);

        // Compared in UTC because the local clock could not tell the two midnights of 3 November
        // apart.
        Assert.Equal(
            (startUtc, endUtc),
            (Local(entry.StartDateIn(zone), TimeZoneInfo.Utc), Local(entry.EndDateIn(zone), TimeZoneInfo.Utc))
        );
    }
}
