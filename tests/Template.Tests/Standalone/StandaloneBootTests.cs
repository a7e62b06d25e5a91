/*
 * Launches the standalone line and checks that the splash is gone and adverts are ready.
 */
namespace Template.Tests;

public sealed class StandaloneBootTests : StandaloneTest
{
    [Fact]
    public void The_line_boots_to_the_end_of_loading_and_takes_the_splash_away()
    {
        Launch();
        Assert.Null(Stage.Find<LogoSplash>());
        Assert.True(Game.AdvertManager.Ready);
    }
}
