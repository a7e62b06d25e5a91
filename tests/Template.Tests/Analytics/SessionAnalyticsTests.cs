/*
 * Checks how launches and absences are turned into sessions, and what is reported about their
 * length. StayAway pauses the app, moves the clock and resumes, while PlayGame logs one game and
 * returns its last event. An absence of more than a minute begins a new session, and time spent
 * away is left out of play time.
 */
namespace Template.Tests;

public sealed class SessionAnalyticsTests : AnalyticsTest
{
    [Fact]
    public void The_first_launch_is_reported_once_and_each_launch_is_a_session()
    {
        Assert.Contains(
            " Session_Count=0",
            Assert.Single(AtLaunch, line => line.StartsWith("First_Launch ", StringComparison.Ordinal))
        );
        Assert.Contains("Design 0=Session 1=1 Value=0", AtLaunch);
        Assert.True(Manager.FirstSession);

        // Two days are 172800 seconds; the extra 0.5 in the expected value equals this frame time.
        FrameTime = 0.5;
        LaunchAfter(2 * 86400);

        Assert.DoesNotContain("First_Launch", string.Concat(AtLaunch));
        Assert.Contains("Design 0=Session 1=2 Value=172800.5", AtLaunch);
        Assert.Equal((false, 2), (Manager.FirstSession, Manager.DaysSinceFirstLaunch));
    }

    [Fact]
    public void A_slow_launch_is_not_an_absence()
    {
        // More than a minute passes during set-up, but the launch must add one session and not a
        // second one for the delay.
        LaunchAfter(61);

        Assert.Equal(2, Manager.SessionCount);
    }

    [Fact]
    public void Only_more_than_a_minute_away_starts_a_session_and_its_count_of_games()
    {
        var ended = new List<int>();
        Manager.sessionEndedEvent += () => ended.Add(Manager.SessionCount);
        PlayGame();
        StayAway(59.9);
        Assert.Contains(" Session_Game_Count=2 ", PlayGame());

        StayAway(61);

        Assert.Equal(["Design 0=Session 1=2 Value=61"], Analytics.Take("Design"));
        // The event is raised while SessionCount still holds the number of the session that ended,
        // so listeners read 1 and not 2.
        Assert.Equal([1], ended);
        Assert.Contains(" Session_Game_Count=1 ", PlayGame());
    }

    [Theory]
    [InlineData(400, 300)]
    [InlineData(3600.5, 3600)]
    [InlineData(10, 0)]
    public void The_tenth_real_session_reports_the_average_length_even_for_a_veteran(double length, int group)
    {
        Manager.SessionCount = 249;
        StayAway(0);
        Analytics.Take();

        // The half-second session takes the count from 249 to 250 but is too short to be real. Ten
        // real ones bring it to 260, where the average is reported. Two more follow to show that
        // it is not repeated.
        foreach (var seconds in (double[])[0.5, .. Enumerable.Repeat(length, 12)])
        {
            Pass(seconds);
            StayAway(61);
        }

        Assert.Equal(
            [$"Monetisation First=avgsession_{group} Session_Count=260"],
            Analytics.Take().Where(line => !line.Contains("TotalPlayTime"))
        );
    }

    /// <summary>
    /// The 200 and 50 seconds before the first check make 250, short of five minutes, as the 1000
    /// spent launching and the 1000 away are left out. Another 60 makes 310 and reports the
    /// milestone; the last 400 brings the total to 710 without a second report.
    /// </summary>
    [Fact]
    public void Play_time_leaves_out_the_background_and_its_milestone_is_reported_once()
    {
        Pass(200);
        LaunchAfter(1000);
        Pass(50);
        StayAway(1000);
        Assert.Empty(Analytics.Take("TotalPlayTime"));

        Pass(60);
        StayAway(1);
        Pass(400);
        StayAway(1);

        Assert.Equal(["TotalPlayTime First=FiveMinutes Session_Count=3"], Analytics.Take("TotalPlayTime"));
        Assert.Equal(710, Manager.TotalOnlineSeconds, tolerance: 15);
    }

    private void StayAway(double seconds)
    {
        App.SetPaused(true);
        Pass(seconds);
        App.SetPaused(false);
    }

    /// <summary>
    /// Taking the events also empties the record, so a later check does not see this game's lines.
    /// </summary>
    private string PlayGame()
    {
        Manager.LogStartMinigame(0, null);
        Manager.LogMinigameCompleted(0, 1, 0, null, 0, TemplateGameManager.StopGameReason.Failed, null, null);
        return Analytics.Take()[^1];
    }
}
