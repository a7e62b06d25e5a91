/*
 * Checks the order in which games start, stop, reset and restart, and what is counted, stored and
 * reported on the way. LaunchAutomatic serves games that start and restart by themselves, Launch
 * those begun with Start. Game.Take gives the start and reset calls since it was last asked, and
 * Refused checks the exact message of a call made out of turn. Game.Complete does not settle as
 * Fail does, so a test can look at the moment between a stop and the restart.
 */
using static Template.TemplateGameManager;

namespace Template.Tests;

public sealed class GameFlowTests : SessionTest
{
    [Fact]
    public void A_completed_level_passes_through_the_menu_to_the_next()
    {
        LaunchAutomatic();
        Assert.Equal("start NewGame", Game.Take());
        // The handler adds to the data of the completion event, where Stars=3 is found again
        // below.
        Game.GameCompleteAnalyticsEvent += data => data["Stars"] = 3;
        (Game.LevelName, Game.Score) = ("Meadow", 7);
        Analytics.Take();

        Game.Complete();
        Assert.Equal("reset LevelComplete", Game.Take());
        // The reset has already asked for a restart, and no frame has passed to carry it out, so a
        // second request is refused.
        Refused("Already waiting for auto-restart", () => Game.AutoRestartGame(0));
        Settle();

        Assert.Equal("start LevelComplete", Game.Take());
        Assert.False(IsOpen(MainMenuScene));
        // The score is cleared for the new game and lives on as the previous and the high score.
        Assert.Equal(
            (1, 0, 7, 7, 1),
            (Game.Level, Game.Score, Game.PreviousScore, Game.HighScore, Game.TotalGamesPlayed)
        );
        var events = Analytics
            .Take()
            .Where(line => line.StartsWith("Progression", StringComparison.Ordinal) || line.Contains("MiniGame"));
        // The events come in this order. The completed level is reported as 0000, its number
        // before the next start raised it to 1.
        Assert.Collection(
            events,
            line => Assert.Equal("Progression First=game Level=0000 Score=7 Second=Meadow Status=Complete", line),
            line => Assert.Matches("^MiniGame_Completed .*Stars=3 .*Win_Reason=Won", line),
            line => Assert.EndsWith("Status=Start", line),
            line => Assert.StartsWith("Start_MiniGame", line)
        );
    }

    /// <summary>
    /// With no frames the player leaves before the restart has raised Level, so the next launch has
    /// to count the level. After ten frames it is already counted and must not be counted again.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void A_completed_level_counts_once_whenever_the_player_leaves(int frames, bool kill)
    {
        LaunchAutomatic();
        Game.Complete();
        Step(frames);

        LaunchAutomatic(kill);
        Assert.Equal(1, Game.Level);
        // One more launch shows that the level is not counted again on each start.
        LaunchAutomatic(kill);
        Assert.Equal((1, "start NewGame"), (Game.Level, Game.Take()));
    }

    [Fact]
    public void Calls_out_of_turn_are_refused_and_change_nothing()
    {
        Launch();
        Refused("Game cannot be stopped in the: Reset: state", Game.Complete);
        Start();
        Refused("AutoStartGame cannot be called while the game is in state: Started", Game.AutoStartGame);
        Game.PauseGame(true);
        Refused("Cannot change the game state while paused", Game.Complete);

        Assert.Equal(State.Started, Game.GameState);
        // A refused Complete must not leave a level behind for the next launch to count.
        Assert.False(Game.HasUncountedLevel);
    }

    [Fact]
    public void The_first_game_of_a_session_sets_its_clocks_and_a_stop_stores_a_high_score_even_of_zero()
    {
        Launch();
        // Moves the clock off zero, so that a clock set by the first start can be told from one
        // that was not set; the range at the end relies on it.
        StepSeconds(1);
        Start();
        var clocks = (Game.GameStartTime, Game.InterstitialShownTime);
        Assert.False(Game.SaveGameManager.HasKey("GameManager_HighScore"));

        Game.StopGame(StopGameReason.Failed, "Lost");
        Settle();
        Assert.True(Game.SaveGameManager.HasKey("GameManager_HighScore"));
        Assert.Equal((0, MenuState.FirstLaunch), (Game.HighScore, Game.LaunchState));

        StepSeconds(1);
        Start();
        // The second game raises the count but leaves both clocks as the first game set them.
        Assert.Equal((2, clocks), (Game.GameCount, (Game.GameStartTime, Game.InterstitialShownTime)));
        Assert.InRange(clocks.GameStartTime, 1, 2);
    }

    [Fact]
    public void A_delayed_restart_is_dropped_unless_allowed_and_waits_out_menu_pauses()
    {
        Launch();
        Game.RestartDelay = 1;
        Start();
        Fail();
        // Twice the delay has passed, yet the restart asked for after a failure does not come.
        // After a completed level, below, the same delay does restart the game.
        StepSeconds(2);
        Assert.Equal(State.Reset, Game.GameState);

        Start();
        Game.Complete();
        StepSeconds(0.9);
        // Pauses with 0.1 seconds of the delay left. The restart falls due during the pause and is
        // held, and a single step after the release is enough to start the game.
        Game.PauseGame(true);
        StepSeconds(1);
        Assert.Equal(State.Reset, Game.GameState);
        Game.PauseGame(false);
        Step();
        Assert.Equal((State.Started, 1), (Game.GameState, Game.Level));
    }

    [Fact]
    public void The_video_mode_holds_the_menu_back_after_a_failure()
    {
        Launch();
        Game.EnableDebugVideoMode = true;
        Start();
        Fail(score: 3);
        Assert.False(IsOpen(MainMenuScene));

        // The menu was only held back, so switching the mode off opens it with the record of 3
        // still announced.
        Game.EnableDebugVideoMode = false;
        Settle();
        Assert.True(IsOpen(MainMenuScene));
        Assert.Equal(MenuState.NewRecord, Menu.stateSelector.CurrentState);
    }

    [Fact]
    public void Pauses_nest_and_a_stray_release_is_forgotten()
    {
        Launch();
        // If this release were counted, it would cancel the pause that follows and time would run
        // on.
        Game.PauseGame(false);
        Game.PauseGame(true);
        // Going away and coming back adds and removes a pause of its own, so the game's own pause
        // must still hold afterwards.
        StayAway(1);
        Assert.Equal((true, false, 0f), (Game.PausedInactive, Game.PausedActive, Time.Scale));

        Game.PauseGame(false);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// An absence of 59 seconds counts in full and the game count stays. One of 61 adds nothing and
    /// sets the count back to 0.
    /// </summary>
    [Theory]
    [InlineData(59, 59, 1)]
    [InlineData(61, 0, 0)]
    public void A_long_absence_is_no_part_of_the_session(int away, int counted, int games)
    {
        Launch();
        Start();
        var before = Game.SessionLength;
        StayAway(away);

        Assert.Equal(counted, Game.SessionLength - before, 0.01);
        Assert.Equal(games, Game.GameCount);
    }

    [Fact]
    public void A_review_is_recorded_only_after_enough_games()
    {
        LaunchAutomatic();
        Tune("rev_min_plys=1");
        // With a minimum of one game, the first completion records no review and the second does.
        foreach (var seen in new[] { false, true })
        {
            Game.Complete();
            Settle();
            Assert.Equal(seen, Game.ReviewSeenToday);
        }

        // The flag holds only for the day, so moving the clock on by one day clears it.
        Host.Advance(TimeSpan.FromDays(1));
        Assert.False(Game.ReviewSeenToday);
    }

    private static void Refused(string message, Action call) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(call).Message);

    private void LaunchAutomatic(bool kill = false)
    {
        // Automatic start is set in the configuration before the boot, so the first game begins
        // during the launch itself.
        Launch(configuration => configuration.gameSettings.autoStartGame = true, kill);
        // Set after each launch, because a launch makes a new SmallGame whose delay is null.
        Game.RestartDelay = 0;
    }
}
