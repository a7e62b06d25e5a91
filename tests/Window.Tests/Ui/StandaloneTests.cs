namespace WindowTests;

public sealed class StandaloneTests : WindowTest
{
    [WindowTheory]
    [InlineData("StandaloneScreens", "en_GB", "540x960")]
    [InlineData("SimulatedStandaloneScreens", "ru_RU", "360x640")]
    public void The_standalone_line_runs_its_scene_and_shows_its_overlay(string tour, string locale, string size)
    {
        Variables["LC_ALL"] = Variables["LANGUAGE"] = locale;
        var window = new GameWindow(Screen, StartStage(tour, "--size", size));
        foreach (var screen in new[] { "standalone", "changelog", "banner" })
        {
            window.Program.AwaitLine(screen);
            var picture = window.Capture($"{tour}-{screen}");
            Assert.True(picture.Find(Colour.White).Count > 50, $"The screen {screen} shows no white type.");
            window.PressKey("Return");
        }
        Assert.DoesNotContain(window.Program.Errors, line => line.StartsWith("fault:", StringComparison.Ordinal));
    }
}
