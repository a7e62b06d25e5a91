/*
 * Checks how the account manager estimates the server's time and how that time is cut into days,
 * weeks, months and years. The estimate is fed through ReadServerClock and read back from
 * ServerEpochSeconds, while the calendar functions are static and take plain epoch seconds.
 * Periods are counted from zero in 1970 and turn over at 09:00 UTC.
 */
using System.Globalization;

namespace Template.Tests;

public sealed class ServerClockTests : AccountTest
{
    // A reading this far from the login's is a jump, from which the estimate starts again.
    private const double Far = 2_000_000_000;

    public ServerClockTests() => Start();

    /// <summary>
    /// Two seconds either way still counts as near: readings of Far and Far + 2 average to Far + 1.
    /// At 2.0001 the new reading is taken whole, so the estimate becomes Far + 2.0001.
    /// </summary>
    [Theory]
    [InlineData(2.0, Far + 1.0)]
    [InlineData(-2.0, Far - 1.0)]
    [InlineData(2.0001, Far + 2.0001)]
    public void A_reading_near_the_estimate_is_averaged_in_and_one_further_off_replaces_it(
        double offset,
        double estimate
    )
    {
        Accounts.ReadServerClock(Far);

        Accounts.ReadServerClock(Far + offset);

        Assert.Equal(estimate, Accounts.ServerEpochSeconds, 6);
    }

    [Fact]
    public void Each_reading_since_the_last_jump_weighs_the_same()
    {
        Accounts.ReadServerClock(Far);
        // With the first reading there are ten. Five of the nine here lie one second below and
        // four one second above, a sum of -1, so the mean is Far - 0.1.
        for (var i = 1; i < 10; i++)
            Accounts.ReadServerClock(Far + (i % 2 == 0 ? 1 : -1));
        Assert.Equal(Far - 1 / 10.0, Accounts.ServerEpochSeconds, 6);

        // A jump of 100 drops the earlier ten readings. The next one is averaged with this one
        // alone, giving 100.5; had the old weight stayed, the result would lie much closer to 100.
        Accounts.ReadServerClock(Far + 100);
        Accounts.ReadServerClock(Far + 101);

        Assert.Equal(Far + 100.5, Accounts.ServerEpochSeconds, 6);
    }

    [Fact]
    public void The_clock_runs_on_between_readings_also_while_the_game_is_paused()
    {
        var now = Accounts.ServerEpochSeconds;

        StepSeconds(10);
        // The host's clock moves on here without any steps; 10 stepped seconds and 300 skipped
        // ones make the 310 expected below.
        Host.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(now + 310, Accounts.ServerEpochSeconds, 3);
        Assert.True(Accounts.ClientSynchronised);
    }

    /// <summary>
    /// 32400 is nine hours, the start of day 0, and the second before it is still day 0 rather than
    /// -1. 378000 is four days later, Monday 5 January 1970, where week 0 begins; the days before
    /// that Monday also count as week 0.
    /// </summary>
    [Theory]
    [InlineData(32399, 0, 0)]
    [InlineData(32400, 0, 0)]
    [InlineData(32400 + 86400, 1, 0)]
    [InlineData(378000 - 1, 3, 0)]
    [InlineData(378000, 4, 0)]
    [InlineData(378000 + 604800, 11, 1)]
    public void Days_and_weeks_begin_at_nine_in_the_morning_and_weeks_on_Monday(double seconds, int day, int week) =>
        Assert.Equal((day, week), (LoginManager.StandardDay(seconds), LoginManager.StandardWeek(seconds)));

    /// <summary>
    /// One second before nine on 1 March 2024 still belongs to February: 54 years of 12 months plus
    /// 1 gives month 649.
    /// </summary>
    [Theory]
    [InlineData("1970-02-01T09:00:00Z", 1, 0)]
    [InlineData("1970-02-01T08:59:00Z", 0, 0)]
    [InlineData("2024-03-01T08:59:59Z", 649, 54)]
    [InlineData("2025-01-01T09:00:00Z", 660, 55)]
    public void Months_and_years_are_those_of_the_calendar_by_standard_days(string time, int month, int year)
    {
        var seconds = (
            DateTimeOffset.Parse(time, CultureInfo.InvariantCulture) - DateTimeOffset.UnixEpoch
        ).TotalSeconds;

        Assert.Equal((month, year), (LoginManager.StandardMonth(seconds), LoginManager.StandardYear(seconds)));
        // The start of a period must itself fall in that period, so these two lines catch a
        // boundary that is off by one.
        Assert.Equal(LoginManager.StandardMonth(LoginManager.StandardMonthEpochSeconds(month)), month);
        Assert.Equal(LoginManager.StandardYear(LoginManager.StandardYearEpochSeconds(year)), year);
        Assert.InRange(seconds - LoginManager.StandardMonthEpochSeconds(month), 0, 31 * 86400);
    }

    [Fact]
    public void Each_period_begins_where_its_inverse_says()
    {
        Assert.Equal(32400 + 3 * 86400, LoginManager.StandardDayEpochSeconds(3));
        Assert.Equal(378000 + 2 * 604800, LoginManager.StandardWeekEpochSeconds(2));
        // Month 2 begins 31 + 28 days after month 0, so a fixed month length would miss this date.
        Assert.Equal(
            new DateTimeOffset(1970, 3, 1, 9, 0, 0, TimeSpan.Zero),
            Date(LoginManager.StandardMonthEpochSeconds(2))
        );
        Assert.Equal(
            new DateTimeOffset(1972, 1, 1, 9, 0, 0, TimeSpan.Zero),
            Date(LoginManager.StandardYearEpochSeconds(2))
        );

        static DateTimeOffset Date(double seconds) => DateTimeOffset.UnixEpoch.AddSeconds(seconds);
    }
}
