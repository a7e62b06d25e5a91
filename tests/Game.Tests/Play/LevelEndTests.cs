/*
 * Follows a level from its last roll to the stop reported to the session, through completion,
 * holes, spent moves, the popout effect and the slow motion before an advert. The tests swipe,
 * step for a set time and compare Session.Stops, whose entries pair a reason with a description
 * built from the level's name or the cause. Waiting times matter: a plain completion is reported
 * between 2.3 and 2.6 seconds after the swipe, and the effects push it later.
 */
using static Template.TemplateGameManager;

namespace Game.Tests;

public sealed class LevelEndTests : PlayTest
{
    private static readonly (StopGameReason, string) completed = (StopGameReason.LevelComplete, "Test Complete");

    [Fact]
    public void Completed_level_takes_the_ball_away_and_stops_the_game_once_after_its_celebration()
    {
        Play.Level("S..").Swipe("R");
        // The roll has already completed the level, so neither these calls nor the swipe may move
        // the ball or add a second stop.
        Play.Controller.CheatLevel();
        Play.Controller.FailLevel();
        Play.Board.Complete(Int2.Zero);
        Play.Swipe("L");
        StepSeconds(2.3);
        Assert.Equal(["**@"], Play.Picture);
        Assert.Empty(Play.Session.Stops);

        StepSeconds(5);
        Assert.Equal([completed], Play.Session.Stops);
        Assert.Equal(("Test", 1), Play.Session.LastOverpaint);
    }

    [Fact]
    public void Roll_ends_in_the_first_hole_and_fails_the_level_for_good()
    {
        // The ball stays in the hole at 2: cell 3 remains unpainted and the hole at 4 is not
        // reached. The later cheat must not turn the failure into a completion.
        Play.Level("S.O.O").Swipe("R");
        StepSeconds(1.2);
        Play.Controller.CheatLevel();
        StepSeconds(3);

        Assert.Equal(["**@.#"], Play.Picture);
        Assert.Equal([(StopGameReason.Failed, "Failed Test")], Play.Session.Stops);
    }

    [Fact]
    public void Skip_paints_the_floor_and_completes_even_on_the_last_move()
    {
        LimitedLevel(moves: 1).Controller.CheatLevel();
        StepSeconds(2.6);

        Assert.Equal(["@**", "##*"], Play.Picture);
        Assert.Equal([completed], Play.Session.Stops);
        Assert.Equal(2, Play.Board.OverPaint);
    }

    /// <summary>
    /// The upward swipe in "RUD" is blocked and costs nothing, so D is the second move and
    /// completes the level with none left. "RLR" spends both moves without reaching the lower cell.
    /// Without a MinMoves the limit is 50, of which two swipes leave 48.
    /// </summary>
    [Theory]
    [InlineData(2, "RUD", "Test Complete", 0)]
    [InlineData(2, "RLR", "OutOfMoves", 0)]
    [InlineData(null, "RD", "Test Complete", 48)]
    public void Moves_limit_fails_only_an_unfinished_level(int? moves, string swipes, string outcome, int left)
    {
        LimitedLevel(moves).Swipe(swipes);
        StepSeconds(3);
        Assert.Equal((outcome, left), (Assert.Single(Play.Session.Stops).Description, LevelController.MovesLeft));
    }

    [Fact]
    public void Bonus_moves_bring_a_failed_level_back()
    {
        LimitedLevel(moves: 1).Swipe("R");
        LevelController.AddMovesAndResume();
        Play.Swipe("D");
        StepSeconds(3);
        Assert.Equal([(StopGameReason.Failed, "OutOfMoves"), completed], Play.Session.Stops);
    }

    /// <summary>
    /// This roll counts as an overpaint of 1, as in the first test: an allowance of 1 covers it and
    /// 0 does not. With the popout the stop is still outstanding at 2.6 seconds and has come by
    /// 3.6.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Popout_flies_before_the_end_of_a_perfect_level(int allowance, bool popsOut)
    {
        Play.With(controller => controller.m_PopoutPaintEffect = true)
            .Level(
                new LevelRecord
                {
                    Name = "Test",
                    Rows = ["S.."],
                    OverPaintAllowance = allowance,
                }
            )
            .Swipe("R");
        Assert.Equal(popsOut, Stage.FindNamed("Popout Paint Effect") is not null);
        StepSeconds(2.6);
        Assert.Equal(popsOut, Play.Session.Stops.Count == 0);

        StepSeconds(1);
        Assert.Equal([completed], Play.Session.Stops);
        Assert.Null(Stage.FindNamed("Popout Paint Effect"));
    }

    [Fact]
    public void Advert_comes_after_two_real_seconds_of_slow_motion_and_the_level_ends_without_one_too()
    {
        Play.With(SlowAdvert).Level("S..").Swipe("R");
        StepSeconds(1.9);
        Assert.Equal(0.25f, Time.Scale);

        StepSeconds(3);
        Assert.Equal(1, Time.Scale);
        Assert.Equal([completed], Play.Session.Stops);
    }

    [Fact]
    public void Held_level_hands_the_ball_back_and_never_stops()
    {
        Play.With(controller => controller.DebugHoldLevel = true).Level("S..").Swipe("R");
        StepSeconds(2.6);
        Assert.Equal(["@**"], Play.Swipe("L").Picture);
        Assert.Empty(Play.Session.Stops);
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("popout")]
    [InlineData("advert")]
    public void Loading_a_level_calls_off_the_end_of_the_last(string ending)
    {
        Play.With(controller => controller.m_PopoutPaintEffect = ending == "popout");
        if (ending == "advert")
            Play.With(SlowAdvert);
        // The new level is loaded while the ending of the old one is still pending. Six seconds
        // outlast each of the endings, so a leftover one would show up as a stop or a changed time
        // scale.
        Play.Level("S..").Swipe("R").Level("S...");
        StepSeconds(6);

        Assert.Empty(Play.Session.Stops);
        Assert.Equal(1, Time.Scale);
        Assert.True(Play.Ball.IsReady);
    }

    [Fact]
    public void Standalone_scene_starts_by_itself_and_goes_on_from_level_to_level()
    {
        Catalogue.Register();
        Stage.Load(PlayScene.Standalone);
        Step();
        var solutions = LevelFile.Read("levels/easy.json").ToDictionary(level => level.Name, level => level.Solution);

        for (var round = 0; round < 3; round++)
        {
            // The board is fetched anew in each round, because the scene replaces it by itself. At
            // the end of a round the old board must be gone and levelComplete reset, which shows
            // that the next level has begun.
            var board = Play.TakeControl().Board;
            Assert.Equal(board.PositionOf(board.StartPos, 1), Play.Ball.Transform.Position);
            Play.Swipe(solutions[board.Name]);
            StepSeconds(1.1);
            Assert.False(board.IsAlive() || LevelController.levelComplete);
        }
    }

    [Fact]
    public void Controller_under_an_initialiser_waits_for_the_game_s_manager()
    {
        Stage.Register("Managed", () => [.. PlayScene.Roots(), Build.Make("Initialiser").With(new TestInitialiser())]);
        Stage.Load("Managed");
        Step(5);
        Assert.Null(Play.Board);

        // Passes by not throwing: progress can be reset before there is a board.
        Play.Controller.ResetCurrentLevelProgress();
    }

    private static void SlowAdvert(LevelController controller) =>
        controller.m_FsTriggerChanges = controller.m_FsTriggerChangesAndSmoothTransition = true;

    /// <summary>
    /// An L-shaped board that takes two moves, R then D, so a limit of 1 cannot be met by swiping.
    /// </summary>
    private ScriptedPlayer LimitedLevel(int? moves) =>
        Play.With(controller => controller.m_LimitedMoves = true)
            .Level(
                new LevelRecord
                {
                    Name = "Test",
                    Rows = ["S..", "##."],
                    MinMoves = moves,
                }
            );
}
