/*
 * Checks the nodes that display time: a timer with fixed or running values, a time span with a
 * unit mask, and a date. The running cases set EndTime from the timer's own CurrentTime and move
 * the clock with StepSeconds, so they do not depend on real time. Events are recorded in order,
 * since listeners depend on the text change coming before the end.
 */
using TimeMask = Orvane.Ui.UiDataStorageNodeTimeSpanText.TimeMask;

namespace Orvane.Tests;

public sealed class TimeNodeTests : PanelTest
{
    /// <summary>
    /// Setting TimeRemaining writes all units down to seconds, while Duration drops zero units at
    /// the tail only: 3900 loses its 0s, but 172805 keeps 0h 0m because 5s follows. Here fourteen
    /// days stay 14d and do not become weeks.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0s", "0s")]
    [InlineData(60, 0, "60s", "60s")]
    [InlineData(3900, 0, "1h 5m 0s", "1h 5m ")]
    [InlineData(88200, 0, "24h 30m 0s", "24h 30m ")]
    [InlineData(172805, 0, "2d 0h 0m 5s", "2d 0h 0m 5s")]
    [InlineData(172800, 3, "2d 0h 0m ", "2d ")]
    [InlineData(90061, 2, "1d 1h ", "1d 1h ")]
    [InlineData(1209600, 1, "14d ", "14d ")]
    public void A_fixed_time_is_written_in_full_or_compactly(int seconds, int unitLimit, string full, string compact)
    {
        var timer = new UiDataStorageNodeTimer { unitLimit = unitLimit };
        Hold(timer);
        timer.TimeRemaining = seconds;
        Assert.Equal(full, timer.Format(""));
        timer.Duration = seconds;
        Assert.Equal(compact, timer.Format(""));
    }

    [Fact]
    public void A_countdown_reports_each_second_and_its_end_once()
    {
        var (timer, seen) = (new UiDataStorageNodeTimer { disableAtZero = true }, new List<string>());
        Hold(timer);
        timer.OnChanged += () => seen.Add(timer.Format("Ready"));
        timer.OnEndTimeReached += () => seen.Add("end");
        // Remaining time is rounded up, so 2.5 seconds first shows 3s. At zero disableAtZero makes
        // Format return the given text, and that change is reported before the end event. The
        // extra steps up to five seconds prove that nothing repeats.
        timer.EndTime = timer.CurrentTime + 2.5;

        StepSeconds(5);
        Assert.Equal(["3s", "2s", "1s", "Ready", "end"], seen);
        Assert.Equal(UiDataStorageNodeTimer.Mode.Relative, timer.TimerMode);
    }

    [Fact]
    public void A_countdown_can_be_restarted_from_its_end_and_stops_with_its_panel()
    {
        var (timer, ends) = (new UiDataStorageNodeTimer(), 0);
        var panel = Hold(timer);
        // The handler sets a new EndTime from inside the end event, so the timer must accept a
        // restart while it is still reporting.
        timer.OnEndTimeReached += () => (timer.EndTime, ends) = (timer.CurrentTime + 1, ends + 1);
        timer.EndTime = timer.CurrentTime + 1;
        StepSeconds(2.5);
        // Ends fall at about one and two seconds. Closing at 2.5 stops the third, which would
        // otherwise come during the next two seconds.
        panel.Close();
        StepSeconds(2);
        Assert.Equal(2, ends);
    }

    /// <summary>
    /// 3665.25 seconds are 1 h 1 min 5 s 250 ms. The hour is not shown even with All, and without
    /// seconds no colon separates minutes from milliseconds, giving 01250.
    /// </summary>
    [Theory]
    [InlineData(TimeMask.All, "01:05:250")]
    [InlineData(TimeMask.Seconds | TimeMask.Milliseconds, "05:250")]
    [InlineData(TimeMask.Minutes | TimeMask.Milliseconds, "01250")]
    [InlineData(TimeMask.None, "")]
    public void A_span_shows_the_units_of_its_mask(TimeMask mask, string expected) =>
        Assert.Equal(
            expected,
            new UiDataStorageNodeTimeSpanText { timeMask = mask, Duration = TimeSpan.FromSeconds(3665.25) }.Format("")
        );

    [Theory]
    [InlineData(null, false, "authored")]
    [InlineData(90000, false, "1970-01-02 01:00")]
    [InlineData(null, true, "2030-06-12 12:30")]
    [InlineData(600, true, "2030-06-12 12:40")]
    public void A_date_counts_from_the_epoch_or_from_the_local_time(int? seconds, bool relative, string expected)
    {
        // The two-hour offset shows that epoch times are not shifted by the zone: 90000 seconds
        // are one day and one hour, written as 01:00. In relative mode the time is added to the
        // local clock, so 600 moves 12:30 to 12:40, and an unassigned time adds nothing.
        Host.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        var node = new UiDataStorageNodeDateTime { format = "yyyy-MM-dd HH:mm" };
        node.relativeLocalTime.Value = relative;
        if (seconds is { } value)
            node.time.Value = value;
        Assert.Equal(expected, node.Format("authored"));
    }
}
