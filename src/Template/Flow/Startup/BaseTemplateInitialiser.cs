using System.Collections;
using Template.VessikHelper;

namespace Template;

/// <summary>Turns an empty scene into a running game, by acquiring the template's managers in their order.</summary>
public abstract partial class BaseTemplateInitialiser : SceneInitialiser
{
    private const string LaunchedKey = "BaseTemplateInitialiser_Launched";
    private const string FirstLaunchTimeKey = "BaseTemplateInitialiser_FirstLaunchTime";

    /// <summary>Whether this is the first launch on the device.</summary>
    public bool FirstSession { get; private set; }

    /// <summary>The local date and time of the first launch, in seconds since the epoch.</summary>
    public double FirstLaunchTime
    {
        get => SaveGameManager.GetDouble(FirstLaunchTimeKey, LocalEpochSeconds);
        set => SaveGameManager.SetDouble(FirstLaunchTimeKey, value);
    }

    private double LocalEpochSeconds => (Time.LocalNow - Epoch).TotalSeconds;

    /// <summary>Starts the game afresh, by way of the restart scene.</summary>
    public void Restart()
    {
        Preferences.Save();
        SceneManager.LoadScene("Restart");
    }

    /// <summary>Runs once the runtime configuration is loaded, before any manager exists.</summary>
    protected virtual void Configure() { }

    protected override IEnumerator OnStartRoutine()
    {
        RuntimeConfiguration = Resources.Require<RuntimeConfiguration>(RuntimeConfiguration.RuntimeConfigurationName);
        Configure();
        FirstSession = !Preferences.HasKey(LaunchedKey);
        PlayerPrefsHelper.SetBoolean(LaunchedKey, true);
        return base.OnStartRoutine();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        TemplateSaveGameManager = AcquireManager<TemplateSaveGameManager>();
        SaveGameManager.GetOrSetDouble(FirstLaunchTimeKey, LocalEpochSeconds);
        VessikIapHelper.SetUp();
        Resources.Require<SceneObject>(VessikitLoader.BlueprintPath).Clone();
        DataManager = AcquireManager<TemplateDataManager>();
        UiManager = AcquireManager<TemplateUiManager>();
        AnalyticsManager = AcquireManager<TemplateAnalyticsManager>();
        GameExperimentManager = AcquireManager<GameExperimentManager>();
        FacebookManager = AcquireManager<FacebookManager>();
        ScreenCaptureManager = AcquireManager<ScreenCaptureManager>();
        IapManager = AcquireManager<TemplateIapManager>();
        KeyboardManager = AcquireManager<KeyboardManager>();
        AdvertManager = AcquireManager<TemplateAdvertManager>();
        LeaderboardManager = AcquireManager<LeaderboardManager>();
        GroupsManager = AcquireManager<GroupsManager>();
        if (!BaseExperimentManager.Initialised)
            BaseExperimentManager.Initialise(GameExperimentManager.Initialise);
    }
}
