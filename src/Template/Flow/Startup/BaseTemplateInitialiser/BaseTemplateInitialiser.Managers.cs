/*
 * Gives the initialiser's code one place to reach its managers, which are null until start-up
 * assigns them. The start routine loads the configuration first; OnInitialise then acquires
 * managers one after another, beginning with the save game, so code that runs in between can use
 * only what is already assigned. Derived classes supply the game and experiment managers through
 * the abstract properties.
 */
namespace Template;

// The managers that the initialiser acquires, each set once while it initialises, and the configuration they read.
public abstract partial class BaseTemplateInitialiser
{
    /// <summary>The player segments and the piggy bank.</summary>
    [Authored]
    public MetaDataStorageTemplate templateMetaData = null!;

    /// <summary>
    /// Loaded in OnStartRoutine just before Configure runs, so an override of Configure can read
    /// it.
    /// </summary>
    public RuntimeConfiguration RuntimeConfiguration { get; private set; } = null!;

    public abstract BaseTemplateGameManager BaseGameManager { get; }
    /// <summary>
    /// OnInitialise reads this at its end, so a derived class must acquire its experiment manager
    /// before it calls the base method.
    /// </summary>
    public abstract BaseTemplateExperimentManager BaseExperimentManager { get; }

    /// <summary>
    /// Null until OnInitialise acquires the save manager, so FirstLaunchTime cannot be read
    /// earlier.
    /// </summary>
    public override SaveGameManager SaveGameManager => TemplateSaveGameManager;
    public TemplateSaveGameManager TemplateSaveGameManager { get; private set; } = null!;
    public CacheManager CacheManager { get; private set; } = null!;
    public TemplateDataManager DataManager { get; private set; } = null!;
    public TemplateUiManager UiManager { get; private set; } = null!;
    public TemplateAnalyticsManager AnalyticsManager { get; private set; } = null!;
    public GameExperimentManager GameExperimentManager { get; private set; } = null!;
    public FacebookManager FacebookManager { get; private set; } = null!;
    public ScreenCaptureManager ScreenCaptureManager { get; private set; } = null!;
    public TemplateIapManager IapManager { get; private set; } = null!;
    public KeyboardManager KeyboardManager { get; private set; } = null!;
    public UiRenderTextureManager RenderTextureManager { get; private set; } = null!;
    public TemplateAdvertManager AdvertManager { get; private set; } = null!;
    public UiSoundManager UiSoundManager { get; private set; } = null!;
    public LeaderboardManager LeaderboardManager { get; private set; } = null!;
    public GroupsManager GroupsManager { get; private set; } = null!;

    /// <summary>Null, unless a scene of another kind acquires it.</summary>
    public FirebaseRemoteConfig? RemoteConfig { get; protected set; }

    /// <inheritdoc cref="RemoteConfig"/>
    public PushNotificationManager? PushNotificationManager { get; protected set; }

    /// <inheritdoc cref="RemoteConfig"/>
    public LoginManager? LoginManager { get; protected set; }
}
