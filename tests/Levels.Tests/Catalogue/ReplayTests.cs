using Game;

namespace Levels.Tests;

/// <summary>What is proved on the paper model has to hold for the real ball.</summary>
public sealed class ReplayTests : PlayTest
{
    public ReplayTests() => FrameTime = 0.3;

    public static TheoryData<string> Lists => [.. Shipped.Catalogue.Lists.Keys];

    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_solution_earns_a_perfect_finish_in_all_four_mirrorings(string list)
    {
        foreach (var level in Shipped.Catalogue.Lists[list])
        {
            var model = new Playthrough(Board.From(level)).Play(level.Solution);
            var expected = (level.Name, Complete: true, Perfect: true, model.Overpaint + Playthrough.OpeningOverpaint);
            foreach (var (hFlip, vFlip) in new[] { (false, false), (true, false), (false, true), (true, true) })
            {
                Play.Level(level, hFlip, vFlip).Swipe(level.Solution);

                Assert.Equal(
                    expected,
                    (level.Name, LevelController.levelComplete, Play.Board.IsPerfect, Play.Board.OverPaint)
                );
                Assert.Equal(level.MinMoves, LevelController.MoveCount);
            }
        }
    }

    // That a level cannot trap the ball rests on the moves that no solution makes, too.
    [Theory]
    [InlineData("tutorial")]
    [InlineData("push-hard")]
    [InlineData("holes")]
    public void The_ball_and_the_model_agree_on_aimless_swipes(string list)
    {
        var random = new Random(1);
        foreach (var level in Shipped.Catalogue.Lists[list])
        {
            var board = Board.From(level);
            var model = new Playthrough(board);
            Play.Level(level);
            for (var swipes = 0; swipes < 60 && !model.IsComplete && !model.HasFallen; swipes++)
            {
                var swipe = random.OneOf("U", "R", "D", "L");
                model.Play(swipe);
                Play.Swipe(swipe);

                Assert.Equal(
                    (level.Name, board.CoordsOf(model.Position.Ball), model.Painted.Count, model.Overpaint),
                    (
                        level.Name,
                        Play.Ball.Coords,
                        Play.Board.TilesPainted,
                        Play.Board.OverPaint - Playthrough.OpeningOverpaint
                    )
                );
            }
        }
    }
}
