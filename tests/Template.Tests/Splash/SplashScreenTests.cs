/*
 * Checks the splash: its loading text, its boot error button, the art it picks for a platform and
 * the element type its parts build on. Tests prepare a blueprint, set the device or language, and
 * only then clone it, because the clone takes its text and art from the conditions it is created
 * under. ArtFor does this for the platform art and reports which pieces are active.
 */
using Authoring;
using static Building.Build;

namespace Template.Tests;

public sealed class SplashScreenTests : EngineTest
{
    // A record's language may be written in any case; the player's is compared as it is stored.
    [Theory]
    [InlineData("fr", "fr", true)]
    [InlineData("FR", "fr", true)]
    [InlineData("fr", "FR", false)]
    [InlineData("de", "fr", false)]
    public void The_splash_says_that_it_is_loading_in_the_players_language_when_it_can(
        string record,
        string player,
        bool translated
    )
    {
        var blueprint = Splash.Blueprint();
        // The authored text is kept as the expected fallback, since a record in another language
        // must leave it unchanged.
        var authored = blueprint.loadingText!.Text;
        blueprint.loadingTextLocalisation = [new() { language = record, text = "Chargement" }];
        Locale.Language = player;

        var splash = blueprint.Clone();
        Assert.Equal(translated ? "Chargement" : authored, splash.loadingText!.Text);
    }

    [Fact]
    public void Each_boot_error_shown_adds_one_more_report_to_its_button()
    {
        var splash = Splash.Blueprint().Clone();
        Assert.False(splash.bootError!.Active);

        var reports = 0;
        splash.ShowBootError(() => reports++);
        // The second error must not replace the first one's report. A single tap runs both
        // handlers, which gives 2.
        splash.ShowBootError(() => reports++);
        Step();
        this.Tap("Boot error/Report");
        Assert.Equal((true, 2), (splash.bootError.Active, reports));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "Robot art", "Fruit art")]
    [InlineData(DevicePlatform.Ios, "Fruit art", "Robot art")]
    public void The_splash_shows_the_art_of_its_platform_in_place_of_the_default(
        DevicePlatform platform,
        string shown,
        string hidden
    )
    {
        Host.Profile = new DeviceProfile { Platform = platform };
        // Both platforms have a link in each row, so the choice has to follow the device and not
        // the order of the links.
        var art = ArtFor((DevicePlatform.Android, "Robot art"), (DevicePlatform.Ios, "Fruit art"));
        Assert.Equal((true, false, false), (art[shown], art[hidden], art["Default art"]));
    }

    [Fact]
    public void Without_art_for_its_platform_the_splash_keeps_the_default()
    {
        Host.Profile = new DeviceProfile { Platform = DevicePlatform.Ios };
        // Both links are for Android while the device runs iOS, so no link matches and the default
        // stays.
        var art = ArtFor((DevicePlatform.Android, "Robot art"), (DevicePlatform.Android, "Other robot art"));
        Assert.Equal((false, false, true), (art["Robot art"], art["Other robot art"], art["Default art"]));
    }

    [Fact]
    public void An_element_reports_a_change_only_when_there_is_one()
    {
        var element = new CountedElement { sceneObject = Element("Panel").Clone() };
        // The element starts active, so asking for active again returns false and does not run
        // Activate.
        Assert.Equal((false, 0), (element.SetActive(true), element.Shown));
        // The tuple is evaluated from left to right, so Shown is read after both changes. Both
        // report true, but only the one to active is counted.
        Assert.Equal((true, true, 1), (element.SetActive(false), element.SetActive(true), element.Shown));
        // An element without a scene object reports no change instead of throwing.
        Assert.False(new CountedElement().SetActive(true));
    }

    /// <summary>Which of the art objects show, by name, once a selector with these links has been created.</summary>
    private static Dictionary<string, bool> ArtFor(params (DevicePlatform Platform, string Name)[] links)
    {
        // The default goes last, so each link shares its index with its piece and pieces[^1] is
        // the default.
        var pieces = links.Select(link => Element(link.Name)).Append(Element("Default art")).ToArray();
        var selector = new PlatformSplashSelector
        {
            platformSplashObjectLinks =
            [
                .. links.Select(
                    (link, i) =>
                        new PlatformSplashSelector.PlatformSplashObjectLink
                        {
                            runtimePlatform = link.Platform,
                            splashObject = pieces[i],
                        }
                ),
            ],
            defaultSplashObject = pieces[^1],
        };
        var art = Element("Art").With(selector).Holding(pieces).Clone();
        // States are read from the clone's children, where the selector has acted. Names must
        // differ, since ToDictionary throws on a repeated key.
        return art.Transform.Children.ToDictionary(
            child => child.SceneObject.Name,
            child => child.SceneObject.ActiveSelf
        );
    }

    /// <summary>
    /// Counts the calls to Activate, so a test can tell a real activation from a request that
    /// changed nothing.
    /// </summary>
    private sealed class CountedElement : UiBlueprint.Element
    {
        public int Shown { get; private set; }

        protected override void Activate() => Shown++;
    }
}
