namespace WindowTests;

/// <summary>Every screen of the HUD, drawn in a language; each language is a class of its own, so they run side by side.</summary>
public abstract class HudScreenTests(string locale, string size) : WindowTest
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
    public void Every_screen_is_drawn() => FollowTour("HudScreens", locale, size, $"hud-{locale[..2]}", screens);

    public sealed class InEnglish() : HudScreenTests("en_GB", "540x960");

    public sealed class InRussianInTheSmallestWindow() : HudScreenTests("ru_RU", "360x640");

    public sealed class InJapanese() : HudScreenTests("ja_JP", "540x960");
}
