/*
 * Checks reminders, pleas for notifications and timers against a simulated phone and clock. The
 * constructor launches a session for each test, and the tests then move time, pause the app or
 * change stored values to see what the game makes of it.
 */
namespace Template.Tests;

public sealed class ReminderTests : SessionTest
{
    public ReminderTests() => Launch();

    private static LocalNotificationCentre Centre => (LocalNotificationCentre)Phone.Notifications;

    [Fact]
    public void Reminders_reach_the_phone_only_while_the_player_is_away_and_count_from_then()
    {
        Game.SetupNotifications();
        Game.InitialiseNotificationManager();
        Game.ScheduleReminderNotifications();
        Assert.Equal("Reminders", Assert.Single(Centre.Channels).Name);
        Assert.Equal(
            "RegisterNotificationChannel must be called after this manager is initialised and before the notification manager is initialised",
            Assert.Throws<InvalidOperationException>(Game.SetupNotifications).Message
        );

        // Nothing is posted after 30 hours with a return. Pausing then posts the reminders at 24,
        // 48, 72 and 66 hours from that moment, not from when they were scheduled.
        StayAway(TimeSpan.FromHours(30).TotalSeconds);
        Assert.Empty(Centre.Posted);
        App.SetPaused(true);
        Assert.Equal([24, 48, 72, 66], Centre.Posted.Select(each => (each.DeliveryTime - Time.LocalNow).TotalHours));
    }

    /// <summary>
    /// The fixed number would fail with a hash that varies by process, as the hash code of a .NET
    /// string does.
    /// </summary>
    [Fact]
    public void A_notification_has_the_same_identifier_in_every_run() =>
        Assert.Equal(0x679c0003, BaseTemplateGameManager.GetNotificationId("reminder", 3));

    [Fact]
    public void Each_plea_for_notifications_is_made_three_times()
    {
        // Notifications are still enabled, so this asks nothing. Afterwards the fourth "a" is
        // dropped while "b" is asked, so the limit counts by title.
        Game.RequestEnableNotifications("unneeded", "", "");
        Game.NotificationsEnabled = false;
        foreach (var title in "a a a a b".Split())
            Game.RequestEnableNotifications(title, "", "");
        Assert.Equal("ask a, ask a, ask a, ask b", Game.Take());
    }

    [Fact]
    public void A_timer_ignores_the_wall_clock_unless_the_device_has_restarted()
    {
        Game.StartTimer("gift");
        Assert.Equal(
            "Timer gift already exists",
            Assert.Throws<InvalidOperationException>(() => Game.StartTimer("gift")).Message
        );
        // Thirty seconds really pass, then the wall clock alone jumps by 50. With 5 added, 100 -
        // 30 + 5 leaves 75.
        Host.Advance(TimeSpan.FromSeconds(30));
        Host.UtcNow += TimeSpan.FromSeconds(50);
        Game.AddSecondsToTimer("gift", 5);
        Assert.Equal(75, Game.GetRemainingTime("gift", 100), 0.01);

        // A stored uptime later than the present one can only mean a restart. The wall clock then
        // counts, with its 80 seconds: 100 - 80 + 5 leaves 25.
        Game.SaveGameManager.SetDouble("gift_uptime", SteadyTime.Now + 1);
        Assert.Equal(25, Game.GetRemainingTime("gift", 100), 0.01);
    }
}
