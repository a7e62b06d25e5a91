namespace WindowTests;

public sealed class HudScreenTests : WindowTest
{
    // csharpier-ignore
    private static readonly string[] screens =
    [
        "first-start", "first-level", "complete", "start", "no-adverts", "skin-worn", "skin-locked", "video-skins",
        "new-levels", "skin-unlocked", "congratulations", "level-kinds", "stars", "complete-stars", "moves",
        "out-of-moves", "bonus-title", "coin-run", "busy", "interstitial", "rewarded-video", "purchase", "privacy",
        "splash",
    ];

    [WindowFact]
    public void Every_screen_is_drawn_in_English() => Tour("en_GB", "540x960");

    [WindowFact]
    public void Every_screen_is_drawn_in_Russian_in_the_smallest_window() => Tour("ru_RU", "360x640");

    [WindowFact]
    public void Every_screen_is_drawn_in_Japanese() => Tour("ja_JP", "540x960");

    private void Tour(string locale, string size)
    {
        Variables["LC_ALL"] = Variables["LANGUAGE"] = locale;
        var window = new GameWindow(Screen, StartStage("HudScreens", "--size", size));
        foreach (var screen in screens)
        {
            window.Program.AwaitLine(screen);
            var picture = window.Capture($"hud-{locale[..2]}-{screen}");
            Assert.True(picture.Find(Colour.White).Count > 50, $"The screen {screen} shows no white type.");
            window.PressKey("Return");
        }
        Assert.DoesNotContain(window.Program.Errors, line => line.StartsWith("fault:", StringComparison.Ordinal));
    }
}
