/*
 * Gives session tests a running game and short verbs to drive it. Launch must come first, as it
 * sets the Game and Analytics that the other helpers use. It registers the scene, analytics and
 * products and adjusts the configuration before it boots, then waits for the game's scene. Press,
 * Start and Fail end in Settle, so a test can check the result as soon as they return.
 */
using Authoring;
using static Template.TemplateGameManager;

namespace Template.Tests;

/// <summary>Boots a small game through the template's initialiser, with automatic start off and no interstitials due.</summary>
public abstract class SessionTest : FrameworkTest
{
    protected const string SkipProduct = "small.skip";

    private const string AssetScene = "Small game";

    protected SmallGame Game { get; private set; } = null!;
    protected RecordingAnalytics Analytics { get; private set; } = null!;

    /// <summary>
    /// Both panels are looked up at each use and must be of exactly the expected type, so reading
    /// one that is not there fails the test.
    /// </summary>
    protected UiDataPanelMainMenu Menu => PanelNamed<MainMenuPanel>(MainMenuScene).PanelData;
    protected UiDataPanelContinue Offer => PanelNamed<ContinuePanel>(ContinueScene).PanelData;

    /// <summary>
    /// A panel whose scene is loaded but whose roots are all inactive counts as closed, as does one
    /// without a scene.
    /// </summary>
    protected static bool IsOpen(string panel) => Stage.FindScene(panel)?.Roots.Any(root => root.ActiveSelf) ?? false;

    /// <summary>Runs until the game has set up its scene. A second launch is a restart on the same data.</summary>
    /// <param name="adjust">Changes the configuration beforehand.</param>
    /// <param name="kill">Ends the previous run as a killed process.</param>
    protected void Launch(Action<RuntimeConfiguration>? adjust = null, bool kill = false)
    {
        // Game is null until the first launch has booted, so only later launches restart.
        if (Game is not null)
            Restart(kill);

        TestCatalogue.Register();
        RegisterScene(AssetScene);
        Analytics = new RecordingAnalytics().Registered();
        SellSkips();
        var configuration = RuntimeConfiguration.GetInstance()!;
        configuration.logoSplashBlueprint = null;
        configuration.gameSettings = new();
        // Zero for the interval and for both game counts keeps interstitials from falling due
        // until a test tunes them.
        configuration.experimentDefaults = new()
        {
            advertInterval = 0,
            templateDefaults = { initialAdvertAfterGameCount = 0, advertAfterGameCount = 0 },
        };
        // Runs after the defaults, so a test can override them, and before the boot.
        adjust?.Invoke(configuration);

        var initialiser = new SmallGameInitialiser
        {
            assetSceneName = AssetScene,
            embeddedData = Asset.Create(TemplateContent.Cohorts()),
            templateMetaData = TemplateContent.MetaData(),
        };
        Game = (SmallGame)BeginBoot(initialiser).GameManager;
        // SmallGame sets this flag when its scene is set up; the steps after it let the remaining
        // loads finish.
        StepUntil(() => Game.IsSetUp);
        Settle();
    }

    /// <summary>Sets experiment variables, given as "id=value id=value".</summary>
    protected void Tune(string variables)
    {
        // Each entry needs an equals sign, as its second half is read without a check. An empty
        // string sets nothing.
        foreach (
            var pair in variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(each => each.Split('='))
        )
            Game.ExperimentManager.SetExperimentVariant(pair[0], pair[1]);
    }

    /// <summary>Lets loads and the publisher's answers arrive.</summary>
    protected void Settle() => Step(10);

    protected void Press(UiDataStorageNodeButton button)
    {
        // Calls the handler directly, so nothing here checks that a player could reach the button.
        button.OnPressed(null);
        Settle();
    }

    protected void Start() => Press(Menu.startButton);

    protected void Fail(int score = 0)
    {
        Game.Fail(score);
        Settle();
    }

    protected void StayAway(double seconds)
    {
        App.SetPaused(true);
        // The clock moves only while the app is paused, so all of this time counts as absence.
        Host.Advance(TimeSpan.FromSeconds(seconds));
        App.SetPaused(false);
    }

    private static void SellSkips()
    {
        var purchases = RuntimeIapConfiguration.GetInstance()!;
        // The prefix and suffix must together match SkipProduct, "small.skip", under which the
        // shop sells the same product below.
        purchases.iapPrefix = "small";
        purchases.iapList = [new() { suffix = "skip", type = RuntimeIapConfiguration.IapType.Skip }];
        Resources
            .Require<VessikSettings>(VessikResources.Settings)
            .Products.Add(new(SkipProduct, "$0.99", Consumable: true));
    }

    private TPanel PanelNamed<TPanel>(string name) => Assert.IsType<TPanel>(Game.UiManager.GetPanelByName(name));

    private sealed class SmallGameInitialiser : TemplateInitialiser
    {
        protected override TemplateGameManager AcquireGameManager() => AcquireManager<SmallGame>();

        protected override TemplateStoreManager AcquireStoreManager() => AcquireManager<SmallStore>();
    }
}
