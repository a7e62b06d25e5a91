namespace Template;

/// <summary>
/// Runs a player's session: it starts, stops and restarts games, and puts menus, offers and adverts between them. A
/// game derives from it and fills in the hooks.
/// </summary>
public abstract partial class TemplateGameManager : BaseTemplateGameManager
{
    public new TemplateInitialiser TemplateInitialiser => (TemplateInitialiser)Initialiser;
    public new TemplateExperimentManager ExperimentManager => TemplateInitialiser.ExperimentManager;
    public override UiManager UiManager => TemplateUiManager;
    public TemplateUiManager TemplateUiManager => TemplateInitialiser.UiManager;
    public DebugManager DebugManager => TemplateInitialiser.DebugManager;
    public KeyboardManager KeyboardManager => TemplateInitialiser.KeyboardManager;
    public TemplateStoreManager StoreManager => TemplateInitialiser.StoreManager;
    public ScreenCaptureManager ScreenCaptureManager => TemplateInitialiser.ScreenCaptureManager;

    public ExperimentMode? ExperimentMode => TemplateInitialiser.CurrentExperiment.Mode;
    public double GameExperimentMultiplier1 => ExperimentManager.GameMultiplier1.Value;
    public double GameExperimentMultiplier2 => ExperimentManager.GameMultiplier2.Value;
    public double GameExperimentMultiplier3 => ExperimentManager.GameMultiplier3.Value;
    public int GameExperimentLimit1 => ExperimentManager.GameLimit1.Value;
    public int GameExperimentLimit2 => ExperimentManager.GameLimit2.Value;
    public int GameExperimentLimit3 => ExperimentManager.GameLimit3.Value;

    /// <summary>Always true: the publisher's stand-in has no testing mode for a build to choose.</summary>
    public bool VessikReleaseMode => true;

    public string ScoreLeaderboardId =>
        DeviceHelper.IsIos ? ApplicationHelper.Identifier + ".score"
        : DeviceHelper.IsAndroid ? RuntimeConfiguration.googleLeaderboardId ?? ""
        : "";

    /// <summary>The template has no leaderboard screen; a game with one shows it and says so.</summary>
    public virtual bool LeaderboardVisible => false;

    private GameSettingsConfiguration GameSettings => RuntimeConfiguration.gameSettings;

    /// <summary>Begins the session with the main menu, before the scene's assets load.</summary>
    public void Startup(Action? completionAction)
    {
        sessionStartTime = SecondsSinceStartup;
        LoadMainMenu(LaunchState, submenu: false, completionAction);
    }

    /// <inheritdoc cref="LeaderboardVisible"/>
    public virtual void DisplayLeaderboard() { }

    /// <summary>The game attaches its own loads to the scene's asset phase.</summary>
    protected abstract void LoadAssets(AssetManager.IHandle parentHandle);

    /// <summary>The game attaches the loads that need its asset scene.</summary>
    protected abstract void LoadAssetsAfterScene(SceneManager.IScene scene, AssetManager.IHandle parentHandle);

    /// <summary>The game prepares its scene: everything has loaded, and the splash has gone.</summary>
    protected abstract void SetupScene(SceneManager.IScene scene);

    /// <summary>The game starts play.</summary>
    protected abstract void StartGame(StartGameReason reason);

    /// <summary>The game clears up after a stop.</summary>
    protected abstract void ResetGame(StopGameReason reason);

    protected override void OnInitialise()
    {
        base.OnInitialise();
        ApplyStoredSettings();
        levelCompleted = HasUncountedLevel;
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        if (firstActivation)
            InitialiseAdverts();
        AnalyticsManager.sessionEndedEvent += OnSessionEnded;
        AdvertManager.AdvertHasBecomeAvailable += OnAdvertManagerAdvertAvailable;
    }

    protected override void OnDeactivate()
    {
        AnalyticsManager.sessionEndedEvent -= OnSessionEnded;
        AdvertManager.AdvertHasBecomeAvailable -= OnAdvertManagerAdvertAvailable;
        base.OnDeactivate();
    }

    protected override void OnShutdown()
    {
        // Leaving the scene takes a pause, which would otherwise keep the next scene's time still.
        while (Paused)
            PauseGame(false);
        base.OnShutdown();
    }

    protected override void OnLoadSceneAssets(AssetManager.IHandle parentHandle)
    {
        base.OnLoadSceneAssets(parentHandle);
        LoadBusy(parentHandle);
        LoadAssets(parentHandle);
        if (AllowBonus)
            LoadBonus(parentHandle);
    }

    protected override void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle)
    {
        base.OnAssetSceneLoaded(scene, parentHandle);
        LoadAssetsAfterScene(scene, parentHandle);
    }

    protected override void OnAssetLoadingComplete(SceneManager.IScene scene)
    {
        base.OnAssetLoadingComplete(scene);
        StartRoutine(WaitForLoadActions(scene));
    }

    /// <summary>Whether an offer falls on a game: on the first that is named, and at every interval from there.</summary>
    private static bool FallsOn(int game, int first, int interval)
    {
        if (interval <= 0)
            return first > 0 && game == first;
        return game >= first && (game - Math.Max(first, 0)) % interval == 0;
    }
}
