/*
 * Keeps one map from id to experiment variable and carries experiment results into it. Initialise
 * fills the map: CreateVariables makes the advert variables, an optional callback adds more, and
 * only then does the inherited Initialise run. Each Create method builds a variable whose
 * constructor calls Register, so creating a variable is enough to make it reachable by id.
 * SetExperimentVariant and ClearExperimentVariant look the id up later and change the variable in
 * place, so code that holds an IVariable sees the new Value without fetching it again.
 */
using Orvane.Analytics;

namespace Template;

/// <summary>The registry of every experiment variable, which declares those of the adverts itself.</summary>
public abstract class BaseTemplateExperimentManager : VessikExperimentManager
{
    /// <summary>
    /// Filled only through Register, and nothing here removes an entry, so an id stays taken for
    /// the life of the manager.
    /// </summary>
    private readonly Dictionary<string, IVariable> variableMap = [];

    /// <summary>
    /// This and the other variable properties stay null until CreateVariables has run, so reading a
    /// Value before Initialise throws.
    /// </summary>
    public IVariable<bool> AdvertsDisabled { get; private set; } = null!;
    public IVariable<bool> BannersEnabled { get; private set; } = null!;
    public IVariable<bool> InterstitialsEnabled { get; private set; } = null!;
    public IVariable<bool> RewardedVideosEnabled { get; private set; } = null!;
    public IVariable<bool> BypassRewardedVideos { get; private set; } = null!;
    public IVariable<double> AdvertInterval { get; private set; } = null!;
    public IVariable<double> AdvertBlockTime { get; private set; } = null!;
    public IVariable<double> FirstSessionAdvertBlockTime { get; private set; } = null!;
    public IVariable<string?> InterstitalsDisabledSegment { get; private set; } = null!;
    public IVariable<string?> BannersDisabledSegment { get; private set; } = null!;
    public IVariable<string?> RewardedVideoDisabledSegment { get; private set; } = null!;
    public IVariable<string?> RewardedVideoBypassedSegment { get; private set; } = null!;

    public BaseTemplateInitialiser TemplateInitialiser => (BaseTemplateInitialiser)Initialiser;
    public override AnalyticsManager AnalyticsManager => TemplateAnalyticsManager;
    public TemplateAnalyticsManager TemplateAnalyticsManager => TemplateInitialiser.AnalyticsManager;
    public SaveGameManager SaveGameManager => TemplateInitialiser.SaveGameManager;

    /// <summary>A new set of every variable's identifier.</summary>
    public override HashSet<string> ExperimentSet => [.. variableMap.Keys];

    /// <summary>Declares the template's variables, and then lets the game declare its own.</summary>
    public void Initialise(Action? createCustomVariables)
    {
        // A second call to Initialise would throw here, because the ids of the first call are
        // still in the map.
        CreateVariables(TemplateInitialiser.RuntimeConfiguration.experimentDefaults);
        // Runs after the template's own variables exist, so the callback may read them, but may
        // not reuse their ids.
        createCustomVariables?.Invoke();
        // Comes last so that ExperimentSet already holds the ids of both groups when the inherited
        // initialisation starts.
        Initialise();
    }

    /// <summary>Sets a variable and reports the variant, whether or not it parses. An unknown one is ignored.</summary>
    public override void SetExperimentVariant(string experiment, string variant)
    {
        if (!variableMap.TryGetValue(experiment, out var variable))
            return;

        // Set raises ValueHasChanged before it returns, so listeners have reacted by the time the
        // variant is logged. Its result is dropped: for "abc" sent to an integer variable, the
        // value stays as it was and the variant is still logged.
        variable.Set(variant);
        TemplateAnalyticsManager.LogExperiment(experiment, variant);
    }

    /// <summary>
    /// Deletes the stored text and goes back to the default. Unlike setting a variant, this logs
    /// nothing, and an unknown id is passed over.
    /// </summary>
    public override void ClearExperimentVariant(string experiment) =>
        variableMap.GetValueOrDefault(experiment)?.Clear();

    public IVariable<string?> CreateStringVariable(string key, string? defaultValue, bool useStoredValue = true) =>
        new StringVariable(this, key, defaultValue, useStoredValue);

    public IVariable<string?> CreateWildcardVariable(string key, string? defaultValue, bool useStoredValue = true) =>
        new WildcardVariable(this, key, defaultValue, useStoredValue);

    public IVariable<VersionNumber> CreateVersionNumberVariable(
        string key,
        VersionNumber defaultValue,
        bool useStoredValue = true
    ) => new VersionNumberVariable(this, key, defaultValue, useStoredValue);

    public IVariable<int> CreateIntegerVariable(string key, int defaultValue, bool useStoredValue = true) =>
        new IntegerVariable(this, key, defaultValue, useStoredValue);

    public IVariable<double> CreateDoubleVariable(string key, double defaultValue, bool useStoredValue = true) =>
        new DoubleVariable(this, key, defaultValue, useStoredValue);

    public IVariable<TEnumeration> CreateEnumerationVariable<TEnumeration>(
        string key,
        TEnumeration defaultValue,
        bool useStoredValue = true
    )
        where TEnumeration : struct, Enum =>
        new EnumerationVariable<TEnumeration>(this, key, defaultValue, useStoredValue);

    public IVariable<bool> CreateBooleanVariable(string key, bool defaultValue, bool useStoredValue = true) =>
        new BooleanVariable(this, key, defaultValue, useStoredValue);

    public IVariable<Vector2> CreateVector2Variable(string key, Vector2 defaultValue, bool useStoredValue = true) =>
        new Vector2Variable(this, key, defaultValue, useStoredValue);

    /// <summary>
    /// Called at the end of the Variable constructor, once the id has passed its length check and
    /// the value is in place. Add, unlike the indexer, throws on an id that is already present, so
    /// two variables can't silently share one.
    /// </summary>
    internal void Register(string id, IVariable variable) => variableMap.Add(id, variable);

    /// <summary>
    /// An override has to call this one, or the advert properties stay null.
    /// </summary>
    protected virtual void CreateVariables(TemplateExperimentDefaults defaults)
    {
        // The id is both the name an experiment uses and part of the key the value is saved under,
        // so renaming one cuts it off from both.
        AdvertsDisabled = CreateBooleanVariable("ads_disab", defaults.advertsDisabled);
        BannersEnabled = CreateBooleanVariable("bann_enab", defaults.bannersEnabled);
        InterstitialsEnabled = CreateBooleanVariable("inter_enab", defaults.interstitialsEnabled);
        RewardedVideosEnabled = CreateBooleanVariable("rvs_enab", defaults.rewardedVideosEnabled);
        // At 12 characters this id is exactly at Variable's limit; one more would throw in the
        // constructor.
        BypassRewardedVideos = CreateBooleanVariable("rvs_bypassed", defaults.bypassRewardedVideos);
        AdvertInterval = CreateDoubleVariable("ad_interval", defaults.advertInterval);
        AdvertBlockTime = CreateDoubleVariable("ad_blktme", defaults.advertBlockTime);
        FirstSessionAdvertBlockTime = CreateDoubleVariable("ad_blktme_1", defaults.firstSessionAdvertBlockTime);

        var segments = defaults.segmentDefaults;
        InterstitalsDisabledSegment = CreateWildcardVariable("no_inter_seg", segments.interstitialsDisabledSegment);
        BannersDisabledSegment = CreateWildcardVariable("no_bann_seg", segments.bannersDisabledSegment);
        RewardedVideoDisabledSegment = CreateWildcardVariable("no_rvs_seg", segments.rewardedVideosDisabledSegment);
        RewardedVideoBypassedSegment = CreateWildcardVariable("byp_rvs_seg", segments.rewardedVideosBypassedSegment);
    }
}
