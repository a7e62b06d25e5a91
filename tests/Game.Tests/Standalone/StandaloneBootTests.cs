using Template;

namespace Game.Tests;

public sealed class StandaloneBootTests : StandaloneTest
{
    [Fact]
    public void The_line_boots_to_the_end_of_loading_takes_the_splash_away_and_leaves_reminders_in_words()
    {
        Launch();
        Assert.Null(Stage.Find<LogoSplash>());
        Assert.True(Game.AdvertManager.Ready);

        App.SetPaused(true);
        var posted = ((LocalNotificationCentre)Phone.Notifications).Posted;
        Assert.Equal(
            [24, 48, 72, 96],
            posted.Select(each => Math.Round((each.DeliveryTime - Time.LocalNow).TotalHours))
        );
        Assert.All(posted, each => Assert.DoesNotContain("reminder", each.Title + each.Body));
    }
}
