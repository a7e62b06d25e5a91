namespace Template;

/// <summary>The initialiser of a game that has experiment cohorts, a session manager and a store.</summary>
public abstract partial class TemplateInitialiser : BaseTemplateInitialiser
{
    [Authored]
    public TemplateInitialiserData embeddedData = null!;

    public TemplateExperimentManager ExperimentManager { get; private set; } = null!;
    public TemplateGameManager GameManager { get; private set; } = null!;
    public TemplateStoreManager StoreManager { get; private set; } = null!;

    /// <summary>This run's own copy of the cohort's meta data, or of the default; null when there is neither.</summary>
    public MetaDataStorageGame? MetaDataStorage { get; private set; }

    public override BaseTemplateGameManager BaseGameManager => GameManager;
    public override BaseTemplateExperimentManager BaseExperimentManager => ExperimentManager;

    /// <summary>The version, and after it the hash of the player's experiment unless that is a built-in pool.</summary>
    public override string VersionText =>
        CurrentExperiment is { Mode: not null } experiment ? $"{base.VersionText}.{experiment.hash}" : base.VersionText;

    /// <summary>Acquires the game's own session manager.</summary>
    protected abstract TemplateGameManager AcquireGameManager();

    /// <summary>Acquires the game's own store manager.</summary>
    protected abstract TemplateStoreManager AcquireStoreManager();

    protected override void Configure() => embeddedData.Initialiser = this;

    protected override void PrepareLoadAssets(Action<bool>? completionAction)
    {
        // After a failed set-up there is no game to start, and the splash stays.
        if (Activated)
            GameManager.Startup(() => base.PrepareLoadAssets(completionAction));
        else
            completionAction?.Invoke(false);
    }

    protected override void OnInitialise()
    {
        ExperimentManager = AcquireManager<TemplateExperimentManager>();
        base.OnInitialise();

        var experiment = CurrentExperiment;
        MetaDataStorage = (experiment.metaDataStorage ?? embeddedData.defaultMetaData)?.Clone();
        AnalyticsManager.SetExperiment(experiment.ModeName);

        GameManager = AcquireGameManager();
        StoreManager = AcquireStoreManager();
    }
}
