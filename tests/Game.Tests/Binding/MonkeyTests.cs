using static Game.GameManager;

namespace Game.Tests;

public sealed class MonkeyTests : GameTest
{
    // Set HUETRAIL_MONKEY_MOVES for a longer run.
    private static readonly int moves = int.TryParse(
        Environment.GetEnvironmentVariable("HUETRAIL_MONKEY_MOVES"),
        out var asked
    )
        ? asked
        : 200;

    [Theory]
    [MemberData(nameof(LongPlayTests.Cohorts), MemberType = typeof(LongPlayTests))]
    public void Random_input_causes_no_fault_and_the_level_counter_only_ever_steps_up(PossibleTestCohort cohort)
    {
        var random = new Random((int)cohort);
        Launch(() =>
        {
            PossibleTestPlayerCohort = cohort;
            Preferences.SetInt("GameManager_Level", random.Next(12));
        });

        for (var move = 0; move < moves; move++)
        {
            var before = Manager.Level;
            Meddle(random);
            Assert.InRange(Manager.Level - before, 0, 1);
            Assert.Empty(TakeFaults());
        }
    }

    private void Meddle(Random random)
    {
        FrameTime = random.GetItems([1 / 60.0, 0.1, 1], 1)[0];
        var point = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        switch (random.Next(16))
        {
            case 0:
                PressKey(Key.Escape);
                break;
            case 1:
                Host.Size = new Int2(9, 16) * random.Next(40, 120);
                Step();
                break;
            case 2:
                App.SetPaused(true);
                Host.Advance(TimeSpan.FromSeconds(random.Next(200)));
                App.SetPaused(false);
                break;
            case 3:
                Vessikit.Settings.RewardedVideoOutcome = Vessikit.Settings.InterstitialOutcome = (Outcome)
                    random.Next(4);
                break;
            case < 6:
                Click(WhatAsksToBeTapped());
                break;
            case < 9:
                Click(point);
                Click(point);
                break;
            default:
                Drag(point, point + (Vector2)Compass.Steps[random.Next(4)] * 80, frames: 2);
                break;
        }
    }
}
