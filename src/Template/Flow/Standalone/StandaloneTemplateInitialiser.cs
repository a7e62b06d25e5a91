namespace Template;

/// <summary>The initialiser of a game that runs its own flow: no cohorts, no game meta data, no store.</summary>
public abstract class StandaloneTemplateInitialiser : BaseTemplateInitialiser
{
    public StandaloneExperimentManager ExperimentManager { get; private set; } = null!;
    public StandaloneTemplateGameManager GameManager { get; private set; } = null!;

    public override BaseTemplateGameManager BaseGameManager => GameManager;
    public override BaseTemplateExperimentManager BaseExperimentManager => ExperimentManager;

    /// <summary>Acquires the game's own manager of this line.</summary>
    protected abstract StandaloneTemplateGameManager AcquireGameManager();

    protected override void OnInitialise()
    {
        ExperimentManager = AcquireManager<StandaloneExperimentManager>();
        base.OnInitialise();
        GameManager = AcquireGameManager();
    }
}
