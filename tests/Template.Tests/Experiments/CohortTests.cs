/*
 * Checks how a player is assigned to an experiment cohort at launch and how long the assignment
 * lasts. Each test changes the scene's embedded data in the callback given to Launch, before the
 * cohort is chosen, then reads the cohort's name. Further launches within a test see what earlier
 * ones saved, so their order matters. Offer sets up the one experiment that most of them use.
 */
using static Template.TemplateInitialiser;
using static Template.TemplateInitialiserData;

namespace Template.Tests;

public sealed class CohortTests : TemplateTest
{
    private const string Pool = "Default Pool";
    private const string Control = "Alpha Control";
    private const string Trial = "Alpha None";

    private string? Cohort => Services.CurrentExperiment.ModeName;
    private IEnumerable<int> Shares => Services.ExperimentList.Select(Services.GetExperimentPercentage);

    /// <summary>
    /// The first cohort takes what is left of 100: 100 - 5 - 20 = 75, or 95 once the experiment is
    /// deprecated. It stops at 0 when the others exceed 100, as with 195. The two entries added
    /// below win nothing, not even the 50 asked for by the repeated mode.
    /// </summary>
    [Theory]
    [InlineData(20, false, new[] { 75, 5, 20, 0 })]
    [InlineData(20, true, new[] { 95, 5, 0, 0 })]
    [InlineData(195, false, new[] { 0, 5, 195, 0 })]
    public void Draws_follow_the_shares_and_a_repeated_or_unknown_mode_gets_none(
        int percentage,
        bool deprecated,
        int[] shares
    )
    {
        Launch(scene =>
        {
            Offer(scene, percentage).deprecated = deprecated;
            scene.embeddedData.experimentList =
            [
                .. scene.embeddedData.experimentList,
                new() { modeString = "None", customPercentage = 50 },
                new() { modeString = "Gone" },
            ];
        });
        Assert.Equal(shares, Shares);

        const int Draws = 4000;
        var drawn = Enumerable.Range(0, Draws).Select(_ => Services.SelectExperiment()).ToList();
        // Shares are weights and need not add up to 100: with 195, the second cohort gets 5 of
        // 200, or 2.5 percent. Two points of deviation are allowed, but a share of 0 must never be
        // drawn.
        foreach (var (cohort, share) in Services.ExperimentList.Zip(shares))
            Assert.Equal(
                (double)share / shares.Sum(),
                (double)drawn.Count(each => each == cohort) / Draws,
                share == 0 ? 0 : 0.02
            );
    }

    [Fact]
    public void A_cohort_lasts_until_its_experiment_is_withdrawn_and_is_never_drawn_again()
    {
        // The share is so large beside the others that the draw is all but certain to give Trial.
        Launch(scene => Offer(scene, 100_000));
        Assert.Equal(Trial, Cohort);
        Assert.Superset(new HashSet<string> { "6ADF97", "noex_6ADF97" }, Services.ExperimentManager.ExperimentSet);

        // A share of 0 stops new draws, but a player already in the cohort stays as long as the
        // experiment is listed.
        Launch(scene => Offer(scene, 0));
        Assert.Equal(Trial, Cohort);

        // The experiment is no longer offered, so its cohort ends. A new player would be put in
        // Control by these settings, but this one has already been drawn and falls back to the
        // pool.
        Launch(scene => scene.embeddedData.individualPercentage = 100);
        Assert.Equal(Pool, Cohort);
    }

    /// <summary>
    /// The global mode is applied first: IosOnly keeps this player out altogether, and AndroidOnly
    /// lets Trial be drawn even though the experiment itself says IosOnly. The experiment's own
    /// mode decides only when the global one is Both; if it excludes the player, Control is what
    /// remains. A German locale ends in the pool.
    /// </summary>
    [Theory]
    [InlineData("en-US", OperationMode.Both, OperationMode.AndroidOnly, Trial)]
    [InlineData("en-US", OperationMode.Both, OperationMode.IosOnly, Control)]
    [InlineData("en-US", OperationMode.AndroidOnly, OperationMode.IosOnly, Trial)]
    [InlineData("en-US", OperationMode.IosOnly, OperationMode.Both, Pool)]
    [InlineData("de-DE", OperationMode.Both, OperationMode.Both, Pool)]
    public void Language_and_platform_decide_who_takes_part(
        string locale,
        OperationMode global,
        OperationMode own,
        string expected
    )
    {
        Host.Profile = Host.Profile with { Locale = locale };
        Restart();
        Launch(scene =>
        {
            var experiment = Offer(scene, 10_000_000);
            (experiment.operationMode, experiment.operationModeRepaired) = (own, true);
            (scene.embeddedData.operationMode, scene.embeddedData.individualPercentage) = (global, 100);
        });

        Assert.Equal(expected, Cohort);
        Assert.Equal(expected, Preferences.GetString("TemplateInitialiser_Experiment"));
    }

    [Theory]
    [InlineData(true, Trial)]
    [InlineData(false, Control)]
    public void Only_new_players_are_forced(bool isNew, string expected)
    {
        // The earlier launch saves a cohort, which is what makes this player an existing one.
        if (!isNew)
        {
            Launch(scene => scene.embeddedData.individualPercentage = 100);
            Assert.Equal(Control, Cohort);
        }

        Launch(scene =>
        {
            // With a share of 0 an ordinary draw could not give Trial, so reaching it proves that
            // the player was forced.
            Offer(scene, 0);
            scene.embeddedData.forceExperimentOnNewPlayers = true;
        });
        Assert.Equal(expected, Cohort);

        // Forcing is off again, and the cohort must come from what was saved.
        Launch(scene => Offer(scene, 0));
        Assert.Equal(expected, Cohort);
    }

    [Fact]
    public void Picking_a_debug_cohort_is_saved_and_leaves_saving_on()
    {
        Launch();
        // Before a pick, -1 stands for no debug experiment, while the name shown is that of the
        // pool.
        Assert.Equal((Pool, (ExperimentMode)(-1)), (Services.DebugExperimentName, Services.DebugExperiment));

        // None is a real mode here, the one behind the "Alpha None" cohort, and does not clear the
        // pick.
        Services.DebugExperiment = ExperimentMode.None;
        Services.SaveGameManager.SetInt("Level", 4);
        // Reading the preference directly shows that the value reached storage and not just the
        // manager's memory.
        Assert.Equal(4, Preferences.GetInt("Level"));

        Launch(kill: true);
        Assert.Equal((Trial, ExperimentMode.None), (Services.DebugExperimentName, Services.DebugExperiment));
    }

    /// <summary>
    /// Replaces the scene's whole experiment list with one entry. The entry is returned so that a
    /// caller can change it further before the launch reads it.
    /// </summary>
    private static Experiment Offer(TemplateInitialiser scene, int percentage)
    {
        var experiment = new Experiment { modeString = "None", customPercentage = percentage };
        scene.embeddedData.customPercentages = true;
        scene.embeddedData.experimentList = [experiment];
        return experiment;
    }
}
