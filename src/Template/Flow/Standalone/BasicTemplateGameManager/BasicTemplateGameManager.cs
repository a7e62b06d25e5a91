namespace Template;

/// <summary>
/// The leaner game manager, for games that run their own flow around the template's services: it keeps adverts
/// loaded and shows them behind a busy overlay, and offers one-button messages, sound muting and a hidden menu.
/// </summary>
public abstract partial class BasicTemplateGameManager : BaseTemplateGameManager
{
    /// <summary>The real time since start-up at which the scene was set up, from which interstitials are held back.</summary>
    private float gameStartTime;

    public event Action? OnHiddenMenuEnabled;

    /// <summary>Takes every advert away, for testing.</summary>
    public bool DebugNoAds { get; set; }

    /// <summary>The scene is set up, the splash has gone and the save game has loaded.</summary>
    public bool LoadingComplete { get; private set; }

    public override UiManager UiManager => TemplateUiManager;
    public TemplateUiManager TemplateUiManager => TemplateInitialiser.UiManager;
    public AssetManager AssetManager => TemplateInitialiser.AssetManager;
    public DebugManager DebugManager => TemplateInitialiser.DebugManager;
    public LoginManager? LoginManager => TemplateInitialiser.LoginManager;

    /// <summary>The key of the game's own stored values.</summary>
    public abstract string GameManagerKey { get; }

    /// <summary>The seconds for which the set-up waits for the advert service; this line does not wait.</summary>
    public virtual float MaximumAdvertWaitTime => 0;

    /// <summary>Whether the scene may be set up yet.</summary>
    public virtual bool CanStartGame => true;

    public abstract bool SoundEnabled { get; set; }

    protected override bool ShowReminderNotifications => true;

    /// <summary>The game's meta data of a type; this line has none.</summary>
    public virtual List<T>? GetMetaDataStorage<T>()
        where T : MetaDataStorageNode => null;

    /// <summary>This line has no privacy screen.</summary>
    public bool ShowGdprSettings(Action? onComplete) => false;

    public void LogAnalytics(string eventName, Dictionary<string, object?>? eventData) =>
        AnalyticsManager.LogCustomEvent(eventName, eventData, addCommonParameters: true);

    /// <summary>A full-screen advert has come up, or has gone.</summary>
    protected virtual void OnAdvertVisible(bool visible) { }

    /// <summary>Everything has loaded; the game prepares its scene, and the splash still covers it.</summary>
    protected virtual void SetupScene(SceneManager.IScene scene) => SetupNotifications();

    /// <summary>Whether the game has finished preparing its scene.</summary>
    protected virtual bool GetIsGameReady() => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        soundVolume = SoundListener.Volume;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        if (showDebugAdverts)
            PrepareAdvertSimulation();
        CreateSaleCollections();

        VideoRewardAvailabilityHasChanged += OnVideoRewardAvailabilityChange;
        IapManager.OnNoAdsPurchased += OnNoAdsPurchased;
        // A new install has nothing to catch up on.
        if (TemplateInitialiser.FirstSession)
            SkipChangelog();
        AdvertManager.AdvertVisiblityHasChanged += OnAdvertVisible;
        TemplateSaveGameManager.DelayLoad = true;
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        AdvertManager.AdvertHasBecomeAvailable += OnAdvertManagerAdvertAvailable;
    }

    protected override void OnDeactivate()
    {
        AdvertManager.AdvertHasBecomeAvailable -= OnAdvertManagerAdvertAvailable;
        StopDelayedAdvertRequest();
        base.OnDeactivate();
    }

    protected override void OnShutdown()
    {
        VideoRewardAvailabilityHasChanged -= OnVideoRewardAvailabilityChange;
        IapManager.OnNoAdsPurchased -= OnNoAdsPurchased;
        AdvertManager.AdvertVisiblityHasChanged -= OnAdvertVisible;
        base.OnShutdown();
    }

    protected override void OnLoadSceneAssets(AssetManager.IHandle parentHandle)
    {
        base.OnLoadSceneAssets(parentHandle);
        LoadBusy(parentHandle);
        LoadOverlay(parentHandle);
        LoadSaleMetaData(parentHandle);
    }

    protected override void OnAssetLoadingComplete(SceneManager.IScene scene)
    {
        base.OnAssetLoadingComplete(scene);
        InitialiseAdvertManager(RequestAdverts);
        StartRoutine(WaitAfterLoading(scene));
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (paused)
            return;

        if (NotificationManagerInitialised)
            ScheduleReminderNotifications();
        if (LoadingComplete && !seenPlatformUpdate)
            CheckForPlatformUpdate();
    }

    protected override void OnFrame()
    {
        UpdateHiddenMenu();
        UpdateAdvertRequests();
        if (showDebugAdverts)
            UpdateAdvertSimulation();
        UpdateSalesEachSecond();
    }
}
