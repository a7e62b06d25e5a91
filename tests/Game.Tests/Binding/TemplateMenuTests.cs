/*
 * Checks two parts of the template's interface inside the running game: the main menu scene, which
 * must stay empty, and the offer to continue after a failed level.
 */
using Template;
using static Template.TemplateGameManager;

namespace Game.Tests;

public sealed class TemplateMenuTests : GameTest
{
    [Fact]
    public void The_main_menu_between_levels_has_nothing_to_draw_or_touch()
    {
        Launch();
        FinishLevel();

        var menu = Stage.FindScene(MainMenuScene)!.Roots[0];

        // Inactive graphics are searched too, so a merely hidden one would fail.
        Assert.Empty(menu.FindAllInChildren<Graphic>(includeInactive: true));
    }

    [Theory]
    [InlineData(GameManager.PossibleTestCohort.BonusCoinLevels, true, true)]
    [InlineData(GameManager.PossibleTestCohort.BonusCoinLevels, false, false)]
    [InlineData(default(GameManager.PossibleTestCohort), true, false)]
    public void A_continue_needs_a_bonus_cohort_and_consent_to_adverts(
        GameManager.PossibleTestCohort cohort,
        bool consent,
        bool offered
    )
    {
        Launch(() => GameManager.PossibleTestPlayerCohort = cohort);
        // Both variants are set before play begins, so that only the cohort and the consent decide
        // the outcome.
        Manager.ExperimentManager.SetExperimentVariant("rew_scor_min", "0");
        Manager.ExperimentManager.SetExperimentVariant("i_rw_gme_cnt", "1");
        if (consent)
            Manager.AdvertManager.UpdateConsent(true, true);
        GetToTheBall();

        Play.Board.Fail();
        StepSeconds(0.8);

        // An offer that is missing and one that cannot be reached both count as not offered.
        Assert.Equal(offered, UiActions.TryFindUi("Continue offer/Skip") is { IsReachable: true });
    }
}
