namespace Template;

/// <summary>
/// What both lines of game managers share: the way to the other managers, the advert switches, timers and reminders.
/// </summary>
public abstract partial class BaseTemplateGameManager : Manager
{
    /// <summary>The screens of the privacy dialog.</summary>
    public enum GdprMode
    {
        None,
        Welcome,
        Confirm,
        Settings,
        Information,
        Access,
        BasicWelcome,
        BasicConfirm,
        CcpaSettings,
        Tracking,
        UserMessagingPlatform,
    }

    /// <summary>The pages of the debug menu.</summary>
    public enum DebugMenuMode
    {
        Disabled,
        DebugManager,
        Console,
        Stats,
    }

    /// <summary>Whether a currency is bought with money or earned in play.</summary>
    public enum CurrencyType
    {
        Hard,
        Soft,
    }

    /// <summary>The features that a purchase can unlock; the template has none of its own.</summary>
    public enum PurchaseFeature;

    public BaseTemplateInitialiser TemplateInitialiser => (BaseTemplateInitialiser)Initialiser;
    public RuntimeConfiguration RuntimeConfiguration => TemplateInitialiser.RuntimeConfiguration;
    public TemplateAnalyticsManager AnalyticsManager => TemplateInitialiser.AnalyticsManager;
    public TemplateAdvertManager AdvertManager => TemplateInitialiser.AdvertManager;
    public TemplateDataManager DataManager => TemplateInitialiser.DataManager;
    public TemplateIapManager IapManager => TemplateInitialiser.IapManager;
    public SaveGameManager SaveGameManager => TemplateInitialiser.SaveGameManager;
    public TemplateSaveGameManager TemplateSaveGameManager => TemplateInitialiser.TemplateSaveGameManager;
    public LeaderboardManager LeaderboardManager => TemplateInitialiser.LeaderboardManager;
    public BaseTemplateExperimentManager ExperimentManager => TemplateInitialiser.BaseExperimentManager;
    public GameExperimentManager GameExperimentManager => TemplateInitialiser.GameExperimentManager;
    public FacebookManager FacebookManager => TemplateInitialiser.FacebookManager;
    public UiSoundManager UiSoundManager => TemplateInitialiser.UiSoundManager;
    public GooglePlayPluginsManager GooglePlayPluginsManager { get; private set; } = null!;
    public abstract UiManager UiManager { get; }

    /// <summary>The real time since the application started, by which all of the session is timed.</summary>
    public static float SecondsSinceStartup => (float)Time.Real;

    public TemplateConfiguration? TemplateConfiguration => field ??= TemplateConfiguration.GetInstance();

    public string PlayerId => TemplateInitialiser.PlayerId;
    public double FirstLaunchTime => TemplateInitialiser.FirstLaunchTime;
    public double LocalDayEpochSeconds => TemplateInitialiser.LocalDayEpochSeconds;
    public bool Halted => TemplateInitialiser.Halted;

    public virtual string DebugInfoText =>
        $"{TemplateInitialiser.Segment}/v{App.Options.Version}{ApplicationInfo.BuildNumberSuffix}";

    public bool ShowPlatformReview()
    {
        GooglePlayPluginsManager.ShowReview();
        return true;
    }

    /// <inheritdoc cref="GooglePlayPluginsManager.CheckForUpdate"/>
    public void CheckForPlatformUpdate(
        Action<Action>? updateAvailable,
        Action<float>? updateProgress,
        Action<Action>? updateComplete
    ) => GooglePlayPluginsManager.CheckForUpdate(updateAvailable, updateProgress, updateComplete);

    public virtual void RestartTemplate() => TemplateInitialiser.Restart();

    protected override void OnInitialise()
    {
        base.OnInitialise();
        channelList = [];
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        GooglePlayPluginsManager = Initialiser.AcquireManager<GooglePlayPluginsManager>();
    }
}
