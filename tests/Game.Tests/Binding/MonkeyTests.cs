/*
 * Throws random input at the game for a set number of frames in each cohort and checks after every
 * action that no fault came and that the level rose by one at most. Meddle picks a frame time and
 * one action; CalmDown then restores usual settings so that the level can be finished from
 * wherever the game has got to.
 */
using static Game.GameManager;

namespace Game.Tests;

public sealed class MonkeyTests : GameTest
{
    // Set HUETRAIL_MONKEY_FRAMES for a longer run: 60000 gives about a million frames over all the cohorts.
    private static readonly int frames = int.TryParse(
        Environment.GetEnvironmentVariable("HUETRAIL_MONKEY_FRAMES"),
        out var asked
    )
        ? asked
        : 600;

    [Theory]
    [MemberData(nameof(LongPlayTests.Cohorts), MemberType = typeof(LongPlayTests))]
    public void Random_input_causes_no_fault_the_level_counter_only_ever_steps_up_and_the_level_can_be_finished(
        PossibleTestCohort cohort
    )
    {
        // The seed comes from the cohort, so a failing run can be repeated.
        var random = new Random((int)cohort);
        Launch(() =>
        {
            PossibleTestPlayerCohort = cohort;
            Preferences.SetInt("GameManager_Level", random.Next(12));
        });

        // Counts frames and not actions. One action may take over a hundred frames, so the last
        // may run past the end.
        for (var end = Time.FrameCount + frames; Time.FrameCount < end; )
        {
            var before = Manager.Level;
            Meddle(random);
            Assert.InRange(Manager.Level - before, 0, 1);
            Assert.Empty(TakeFaults());
        }

        CalmDown();
        var level = Manager.Level;
        FinishLevelFromHere();
        // No step is allowed too, because where levels come in groups a win need not move the
        // counter.
        Assert.InRange(Manager.Level - level, 0, 1);
    }

    private void Meddle(Random random)
    {
        // The usual frame time is listed twice, so it comes up in two draws of five, between
        // frames as long as 5 seconds.
        FrameTime = random.GetItems([1 / 60.0, 1 / 60.0, 0.1, 1, 5], 1)[0];
        var point = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        // The cases depend on their order: "< 8" means 6 and 7, "< 11" means 8 to 10, and the
        // default takes 15 to 17, a short swipe.
        switch (random.Next(18))
        {
            case 0:
                PressKey(Key.Escape);
                break;
            case 1:
                Host.Size = new Int2(random.Next(40, 2000), random.Next(40, 2000));
                Step();
                break;
            case 2:
                App.SetPaused(true);
                // Lets up to 199 seconds go by while the game is paused.
                Host.Advance(TimeSpan.FromSeconds(random.Next(200)));
                App.SetPaused(false);
                break;
            case 3:
                Vessikit.Settings.RewardedVideoOutcome = (Outcome)random.Next(4);
                Vessikit.Settings.InterstitialOutcome = (Outcome)random.Next(4);
                Vessikit.Settings.PurchaseOutcome = (Outcome)random.Next(4);
                break;
            case 4:
                Press(point);
                Step(random.Next(1, 90));
                Release();
                break;
            case 5:
                Step(random.Next(1, 120));
                break;
            case < 8:
                Click(WhatAsksToBeTapped());
                break;
            case < 11:
                Click(point);
                Click(point);
                break;
            case < 13:
                Click(point);
                break;
            case < 15:
                Drag(point, new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size, random.Next(1, 8));
                break;
            default:
                Drag(point, point + (Vector2)Compass.Steps[random.Next(4)] * 80, frames: 2);
                break;
        }
    }

    // Leaves the game as a player who now means to play finds it.
    private void CalmDown()
    {
        FrameTime = 0.1;
        Host.Size = new(540, 960);
        Vessikit.Settings.RewardedVideoOutcome = Vessikit.Settings.InterstitialOutcome = Outcome.AskPlayer;
        Vessikit.Settings.PurchaseOutcome = Outcome.AskPlayer;
        Step();
    }
}
