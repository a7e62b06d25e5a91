namespace Template;

/// <summary>The initialiser of a game that has experiment cohorts, a session manager and a store.</summary>
public abstract partial class TemplateInitialiser : BaseTemplateInitialiser
{
    [Authored]
    public TemplateInitialiserData embeddedData = null!;

    public TemplateExperimentManager ExperimentManager { get; private set; } = null!;
    public override BaseTemplateExperimentManager BaseExperimentManager => ExperimentManager;

    protected override void Configure() => embeddedData.Initialiser = this;

    protected override void OnInitialise()
    {
        ExperimentManager = AcquireManager<TemplateExperimentManager>();
        base.OnInitialise();
    }
}
