/*
 * Plays many levels in a row, with a frame time of 0.1 to save frames, to show that neither a new
 * player nor any cohort gets stuck.
 */
using static Game.GameManager;

namespace Game.Tests;

public sealed class LongPlayTests : GameTest
{
    public LongPlayTests() => FrameTime = 0.1;

    public static TheoryData<PossibleTestCohort> Cohorts => [.. Enum.GetValues<PossibleTestCohort>()];

    [Fact]
    public void A_new_player_gets_through_the_first_sixty_levels()
    {
        Launch();

        for (var level = 0; level < 60; level++)
        {
            Assert.Equal(level, Manager.Level);
            FinishLevel();
        }
    }

    [Theory]
    [MemberData(nameof(Cohorts))]
    public void Every_cohort_gets_through_six_levels(PossibleTestCohort cohort)
    {
        Launch(() => PossibleTestPlayerCohort = cohort);

        for (var level = 0; level < 6; level++)
            FinishLevel();

        // With boss or bonus levels five wins make one step, so six wins give 1 and not 6.
        Assert.Equal(BossOrBonusEnabled ? 1 : 6, Manager.Level);
    }
}
