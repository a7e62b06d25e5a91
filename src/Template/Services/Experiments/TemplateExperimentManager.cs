/*
 * Extends the advert variables with a pair for each cohort experiment and a fixed list of tuning
 * values. The inherited Initialise calls CreateVariables, which builds all three groups in the one
 * shared registry. Cohort ids come from the hashes in the initialiser's embedded data, while
 * tuning ids are written out in the code, so a hash must not equal any of them. Callers ask about
 * a cohort through ExperimentDisabled and ExperimentPercentage, which read the live values and so
 * follow later changes by an experiment.
 */
using Experiment = Template.TemplateInitialiser.Experiment;

namespace Template;

/// <summary>Adds the variables that share players out among the cohorts, and those that tune a session.</summary>
public sealed partial class TemplateExperimentManager : BaseTemplateExperimentManager
{
    /// <summary>
    /// Filled by CreateCohortVariables. An experiment left out there has no entry, which the two
    /// lookups below answer with fixed values instead of an error.
    /// </summary>
    private readonly Dictionary<Experiment, CohortVariables> experimentMap = [];

    /// <summary>
    /// The tuning properties are null until CreateTuningVariables has run.
    /// </summary>
    public IVariable<int> RewardScorePercentageLow { get; private set; } = null!;
    public IVariable<int> RewardScorePercentageHigh { get; private set; } = null!;
    public IVariable<int> RewardScoreMinimum { get; private set; } = null!;
    public IVariable<int> InitialAdvertAfterGameCount { get; private set; } = null!;
    public IVariable<int> AdvertAfterGameCount { get; private set; } = null!;
    public IVariable<int> InitialRewardAfterGameCount { get; private set; } = null!;
    public IVariable<int> RewardAfterGameCount { get; private set; } = null!;
    public IVariable<double> ContinueCountdownDuration { get; private set; } = null!;
    public IVariable<double> ContinueRejectDelay { get; private set; } = null!;
    public IVariable<int> AppReviewMinimumGamePlays { get; private set; } = null!;
    public IVariable<int> AppReviewMinimumHighScore { get; private set; } = null!;
    public IVariable<int> AppReviewMinimumLevel { get; private set; } = null!;
    public IVariable<int> NotificationsMinimumGamePlays { get; private set; } = null!;
    public IVariable<int> NotificationsMinimumHighScore { get; private set; } = null!;
    public IVariable<int> NotificationsMinimumLevel { get; private set; } = null!;
    public IVariable<double> GameMultiplier1 { get; private set; } = null!;
    public IVariable<double> GameMultiplier2 { get; private set; } = null!;
    public IVariable<double> GameMultiplier3 { get; private set; } = null!;
    public IVariable<int> GameLimit1 { get; private set; } = null!;
    public IVariable<int> GameLimit2 { get; private set; } = null!;
    public IVariable<int> GameLimit3 { get; private set; } = null!;
    public IVariable<int> InitialExtraLifeAtGameCount { get; private set; } = null!;
    public IVariable<int> ExtraLifeAtGameCount { get; private set; } = null!;
    public IVariable<TemplateGameManager.ContinueLayout> ContinueLayout { get; private set; } = null!;

    // No experiment tunes the reminders, so these have no variables.
    public IVariable<Vector2>? Notification01 => null;
    public IVariable<Vector2>? Notification02 => null;
    public IVariable<Vector2>? Notification03 => null;
    public IVariable<Vector2>? Notification04 => null;
    public IVariable<Vector2>? Notification05 => null;
    public IVariable<Vector2>? Notification06 => null;
    public IVariable<Vector2>? Notification07 => null;
    public IVariable<Vector2>? Notification08 => null;
    public IVariable<Vector2>? Notification09 => null;
    public IVariable<Vector2>? Notification10 => null;

    /// <summary>
    /// Builds a new array on each read, with Notification01 at index 0. All ten entries are null as
    /// things stand, so a caller must check each one before using it.
    /// </summary>
    public IVariable<Vector2>?[] AllNotificationInfoVariables =>
        [
            Notification01,
            Notification02,
            Notification03,
            Notification04,
            Notification05,
            Notification06,
            Notification07,
            Notification08,
            Notification09,
            Notification10,
        ];

    /// <summary>
    /// An experiment without variables counts as not disabled, so a caller can't tell it from one
    /// that is switched on; its percentage of 0 is what sets it apart from a cohort with a share.
    /// </summary>
    public bool ExperimentDisabled(Experiment experiment) =>
        experimentMap.GetValueOrDefault(experiment)?.Disabled.Value ?? false;

    /// <summary>
    /// Gives the percentage the variable holds now, which is the embedded one until an experiment
    /// replaces it, or 0 when the experiment has no variables.
    /// </summary>
    public int ExperimentPercentage(Experiment experiment) =>
        experimentMap.GetValueOrDefault(experiment)?.Percentage.Value ?? 0;

    protected override void CreateVariables(TemplateExperimentDefaults defaults)
    {
        // Without this call the advert properties would stay null.
        base.CreateVariables(defaults);
        // Needs the initialiser to be a TemplateInitialiser, which is narrower than the base class
        // asks for; any other kind throws on the cast.
        CreateCohortVariables(((TemplateInitialiser)Initialiser).embeddedData);
        CreateTuningVariables(defaults.templateDefaults);
    }

    private void CreateCohortVariables(TemplateInitialiserData data)
    {
        // Drops experiments without a Mode and keeps the first of those that share one. For the
        // modes A, none, A, B, the first and fourth get variables, so the order of the list
        // decides which percentage and hash a repeated mode uses.
        foreach (
            var experiment in data.experimentList.Where(each => each.Mode is not null).DistinctBy(each => each.Mode)
        )
        {
            // One flag picks the source for the whole list. With customPercentages off and an
            // individualPercentage of 10, each cohort starts at 10, whatever its own
            // customPercentage says.
            var percentage = data.customPercentages ? experiment.customPercentage : data.individualPercentage;
            // The prefix takes 5 of the 12 characters an id may have, so a hash can have at most
            // 7. A longer one, or one used by two kept experiments, throws while the variables are
            // being created.
            experimentMap[experiment] = new CohortVariables(
                CreateBooleanVariable("noex_" + experiment.hash, false),
                CreateIntegerVariable(experiment.hash, percentage)
            );
        }
    }

    /// <summary>
    /// Each id here must stay unique and within 12 characters; several, such as "i_ad_gme_cnt",
    /// already use them all. A new tuning value needs a field in Defaults, a property and a line
    /// here.
    /// </summary>
    private void CreateTuningVariables(Defaults defaults)
    {
        RewardScorePercentageLow = CreateIntegerVariable("rew_perc_low", defaults.rewardScorePercentageLow);
        RewardScorePercentageHigh = CreateIntegerVariable("rew_perc_hi", defaults.rewardScorePercentageHigh);
        RewardScoreMinimum = CreateIntegerVariable("rew_scor_min", defaults.rewardScoreMinimum);
        InitialAdvertAfterGameCount = CreateIntegerVariable("i_ad_gme_cnt", defaults.initialAdvertAfterGameCount);
        AdvertAfterGameCount = CreateIntegerVariable("ad_gme_cnt", defaults.advertAfterGameCount);
        InitialRewardAfterGameCount = CreateIntegerVariable("i_rw_gme_cnt", defaults.initialRewardAfterGameCount);
        RewardAfterGameCount = CreateIntegerVariable("rw_gme_cnt", defaults.rewardAfterGameCount);
        ContinueCountdownDuration = CreateDoubleVariable("cont_dur", defaults.continueCountdownDuration);
        ContinueRejectDelay = CreateDoubleVariable("cont_rej_del", defaults.continueRejectDelay);
        AppReviewMinimumGamePlays = CreateIntegerVariable("rev_min_plys", defaults.appReviewMinimumGamePlays);
        AppReviewMinimumHighScore = CreateIntegerVariable("rev_min_hisc", defaults.appReviewMinimumHighScore);
        AppReviewMinimumLevel = CreateIntegerVariable("rev_min_lvl", defaults.appReviewMinimumLevel);
        NotificationsMinimumGamePlays = CreateIntegerVariable("not_min_plys", defaults.notificationMinimumGamePlays);
        NotificationsMinimumHighScore = CreateIntegerVariable("not_min_scre", defaults.notificationMinimumHighScore);
        NotificationsMinimumLevel = CreateIntegerVariable("not_min_lvl", defaults.notificationMinimumLevel);
        GameMultiplier1 = CreateDoubleVariable("game_mult_1", defaults.gameMultiplier1);
        GameMultiplier2 = CreateDoubleVariable("game_mult_2", defaults.gameMultiplier2);
        GameMultiplier3 = CreateDoubleVariable("game_mult_3", defaults.gameMultiplier3);
        GameLimit1 = CreateIntegerVariable("game_limit_1", defaults.gameLimit1);
        GameLimit2 = CreateIntegerVariable("game_limit_2", defaults.gameLimit2);
        GameLimit3 = CreateIntegerVariable("game_limit_3", defaults.gameLimit3);
        InitialExtraLifeAtGameCount = CreateIntegerVariable("i_xtrlfe_cnt", defaults.initialExtraLifeAtGameCount);
        ExtraLifeAtGameCount = CreateIntegerVariable("xtrlfe_cnt", defaults.extraLifeAtGameCount);
        // The type comes from the default, so an experiment may send a layout's name in any case,
        // or its number. Renaming or renumbering a member changes what such texts mean.
        ContinueLayout = CreateEnumerationVariable("cont_layout", defaults.continueLayout);
    }

    /// <summary>
    /// Disabled is registered under the prefixed hash and Percentage under the bare one, so an
    /// experiment can change either alone.
    /// </summary>
    private sealed record CohortVariables(IVariable<bool> Disabled, IVariable<int> Percentage);
}
