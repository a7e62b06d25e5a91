using System.Collections;
using System.Globalization;
using Template.VessikHelper;

namespace Template;

/// <summary>Turns an empty scene into a running game, by acquiring the template's managers in their order.</summary>
public abstract partial class BaseTemplateInitialiser : SceneInitialiser
{
    public const string RestartSceneName = "Restart";

    private const int FrameRate = 60;

    private static bool firstStart = true;

    static BaseTemplateInitialiser() => RunState.OnReset(() => firstStart = true);

    /// <summary>The branch of the debug menu that starts collapsed, if any.</summary>
    public virtual string? DebugManagerCollapseRootPath => null;

    /// <summary>Starts the game afresh, by way of the restart scene.</summary>
    public void Restart()
    {
        Preferences.Save();
        SceneManager.LoadScene(RestartSceneName);
    }

    /// <summary>Runs once the runtime configuration is loaded, before any manager exists.</summary>
    protected virtual void Configure() { }

    protected override IEnumerator OnStartRoutine()
    {
        App.TargetFrameRate = FrameRate;
        RuntimeConfiguration = Resources.Require<RuntimeConfiguration>(RuntimeConfiguration.RuntimeConfigurationName);
        Configure();
        LoadLogoSplash();
        CheckFirstSession();
        if (firstStart)
        {
            // The player's locale is not lost by this: the device's profile took it down before the engine started.
            firstStart = false;
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
        return base.OnStartRoutine();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        TemplateSaveGameManager = AcquireManager<TemplateSaveGameManager>();
        SaveGameManager.GetOrSetDouble(FirstLaunchTimeKey, LocalEpochSeconds);
        ListenForDeepLinks();

        VessikIapHelper.SetUp();
        Resources.Require<SceneObject>(VessikitLoader.BlueprintPath).Clone();
        CacheManager = AcquireManager<CacheManager>();
        DataManager = AcquireManager<TemplateDataManager>();
        UiManager = AcquireManager<TemplateUiManager>();
        AnalyticsManager = AcquireManager<TemplateAnalyticsManager>();
        GameExperimentManager = AcquireManager<GameExperimentManager>();
        FacebookManager = AcquireManager<FacebookManager>();
        ScreenCaptureManager = AcquireManager<ScreenCaptureManager>();
        IapManager = AcquireManager<TemplateIapManager>();
        KeyboardManager = AcquireManager<KeyboardManager>();
        RenderTextureManager = AcquireManager<UiRenderTextureManager>();
        AdvertManager = AcquireManager<TemplateAdvertManager>();
        UiSoundManager = AcquireManager<UiSoundManager>();
        LeaderboardManager = AcquireManager<LeaderboardManager>();
        GroupsManager = AcquireManager<GroupsManager>();

        IapManager.OnIapInitialised += IapInitialised;
        if (!IapManager.Populated)
            IapManager.Populate();
        if (!BaseExperimentManager.Initialised)
            BaseExperimentManager.Initialise(GameExperimentManager.Initialise);
        UiManager.SetDataMananger(DataManager);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        logoSplash?.VersionText = VersionText;
    }

    protected override void OnShutdown()
    {
        StopListeningForDeepLinks();
        base.OnShutdown();
    }

    protected override void OnDestroy()
    {
        StopListeningForDeepLinks();
        base.OnDestroy();
    }
}
