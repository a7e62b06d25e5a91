namespace Orvane.Analytics;

/// <summary>
/// Fans analytics events out to a controller for each provider. What is logged before the activation is held back, and
/// replayed once the controllers exist.
/// </summary>
public abstract partial class AnalyticsManager : Manager
{
    public const string LogCategory = "Orvane.Analytics.AnalyticsManager";

    private IAnalyticsController[] analyticsControllers = [];
    private bool initialised;

    // Immediate revenue reads this on other threads. It is set last, so whoever sees it sees finished controllers.
    private volatile bool activated;

    private string playerId = "";
    private string? experiement;
    private string? segment;
    private Classification? classification;

    private event Action? HasActivated;

    /// <summary>The seconds in the background that end a session.</summary>
    public abstract int SessionTimeout { get; }

    protected ExecutionManager ExecutionManager { get; private set; } = null!;

    /// <summary>Starts delivering, beginning with all that was held back.</summary>
    public void Activate()
    {
        if (activated)
            return;

        if (initialised)
            ForEachController(controller => controller.Activate());
        else
            InitialiseControllers();
        ReplayCaches();
        activated = true;

        var waiters = HasActivated;
        HasActivated = null;
        waiters?.Invoke();
    }

    /// <summary>Goes back to holding everything until the next activation.</summary>
    public void Deactivate()
    {
        if (!activated)
            return;

        ForEachController(controller => controller.Deactivate());
        activated = false;
    }

    /// <summary>Runs an action once the dispatcher is activated, which may be now.</summary>
    public void RegisterActivatedAction(Action? action)
    {
        if (activated)
            action?.Invoke();
        else
            HasActivated += action;
    }

    public void UnegisterActivatedAction(Action? action) => HasActivated -= action;

    public void SetExperiment(string? experiment)
    {
        if (initialised)
            ForEachController(controller => controller.SetExperiment(experiment));
        else
            experiement = experiment;
    }

    public void SetSegment(string? segment)
    {
        if (initialised)
            ForEachController(controller => controller.SetSegment(segment));
        else
            this.segment = segment;
    }

    public void SetClassification(Classification classification)
    {
        if (initialised)
            ForEachController(controller => controller.SetClassification(classification));
        else
            this.classification = classification;
    }

    protected abstract string GetPlayerId();

    /// <summary>Adds the parameters that events have in common.</summary>
    protected abstract void AddCommonParameters(Dictionary<string, object?> eventData);

    /// <summary>Adds an amount to the running totals of advert revenue.</summary>
    protected abstract void AccumulateAdvertRevenue(AdvertType advertType, string currency, double amount);

    protected void UpdatePlayerId(string id) => ForEachController(controller => controller.SetPlayerId(id));

    protected override void OnInitialise()
    {
        base.OnInitialise();
        playerId = GetPlayerId();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        ExecutionManager = Initialiser.AcquireManager<ExecutionManager>();
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        if (firstActivation)
            Activate();
    }

    private void InitialiseControllers()
    {
        analyticsControllers = AnalyticsControllerRegistry.CreateAll();
        ForEachController(controller => controller.SetupController(this, SessionTimeout));
        UpdatePlayerId(playerId);
        ForEachController(controller => controller.Activate());
        initialised = true;

        if (!string.IsNullOrEmpty(experiement))
            SetExperiment(experiement);
        if (!string.IsNullOrEmpty(segment))
            SetSegment(segment);
        if (classification is { } remembered)
            SetClassification(remembered);
        (experiement, segment, classification) = (null, null, null);
    }

    private void ForEachController(Action<IAnalyticsController> action) => Array.ForEach(analyticsControllers, action);
}
