namespace WindowTests;

public sealed class AccountScreenTests : WindowTest
{
    // csharpier-ignore
    private static readonly string[] screens =
    [
        "offline", "panel", "email", "confirmation", "result", "phone", "phone-code", "sign-out", "details",
        "email-dialog", "phone-dialog", "question", "debug", "update",
    ];

    [WindowFact]
    public void Every_account_screen_is_drawn_in_English() => Tour("en_GB", "540x960");

    [WindowFact]
    public void Every_account_screen_is_drawn_in_Russian_in_the_smallest_window() => Tour("ru_RU", "360x640");

    [WindowFact]
    public void Every_account_screen_is_drawn_in_German_whose_words_are_longest() => Tour("de_DE", "360x640");

    [WindowFact]
    public void Every_account_screen_is_drawn_in_Japanese() => Tour("ja_JP", "540x960");

    private void Tour(string locale, string size)
    {
        Variables["LC_ALL"] = Variables["LANGUAGE"] = locale;
        var window = new GameWindow(Screen, StartStage("AccountScreens", "--size", size));
        foreach (var screen in screens)
        {
            window.Program.AwaitLine(screen);
            var picture = window.Capture($"accounts-{locale[..2]}-{screen}");
            Assert.True(picture.Find(Colour.White).Count > 50, $"The screen {screen} shows no white type.");
            window.PressKey("Return");
        }
        Assert.DoesNotContain(window.Program.Errors, line => line.StartsWith("fault:", StringComparison.Ordinal));
    }
}
