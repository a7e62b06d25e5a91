namespace WindowTests;

/// <summary>Every account screen, drawn in a language; each language is a class of its own, so they run side by side.</summary>
public abstract class AccountScreenTests(string locale, string size) : WindowTest
{
    // csharpier-ignore
    private static readonly string[] screens =
    [
        "offline", "panel", "email", "confirmation", "result", "phone", "phone-code", "sign-out", "details",
        "email-dialog", "phone-dialog", "question", "debug", "update",
    ];

    [WindowFact]
    public void Every_account_screen_is_drawn() =>
        FollowTour("AccountScreens", locale, size, $"accounts-{locale[..2]}", screens);

    public sealed class InEnglish() : AccountScreenTests("en_GB", "540x960");

    public sealed class InRussianInTheSmallestWindow() : AccountScreenTests("ru_RU", "360x640");

    public sealed class InGermanWhoseWordsAreLongest() : AccountScreenTests("de_DE", "360x640");

    public sealed class InJapanese() : AccountScreenTests("ja_JP", "540x960");
}
