/*
 * Plays the shipped levels in the game and in the Playthrough model side by side and demands the
 * same outcome. One test replays each stored solution in four mirrorings and compares the finish,
 * the other swipes at random and compares after each swipe. The game's overpaint count includes an
 * opening share that the model leaves out, so Playthrough.OpeningOverpaint must be added or taken
 * off before the two are compared.
 */
using Game;

namespace Levels.Tests;

/// <summary>What is proved on the paper model has to hold for the real ball.</summary>
public sealed class ReplayTests : PlayTest
{
    public ReplayTests() => FrameTime = 0.3;

    /// <summary>Each list in each mirroring, so that the replays spread over the processes that run the tests.</summary>
    public static TheoryData<string, Mirroring> ListsInEachMirroring()
    {
        var cases = new TheoryData<string, Mirroring>();
        foreach (var list in Shipped.Catalogue.Lists.Keys)
        foreach (var mirroring in Enum.GetValues<Mirroring>())
            cases.Add(list, mirroring);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ListsInEachMirroring))]
    public void Every_solution_earns_a_perfect_finish_however_the_level_is_mirrored(string list, Mirroring mirroring)
    {
        // Both carries the two bits, so it sets both flips, and None sets neither.
        var (hFlip, vFlip) = (mirroring.HasFlag(Mirroring.Horizontal), mirroring.HasFlag(Mirroring.Vertical));
        foreach (var level in Shipped.Catalogue.Lists[list])
        {
            // The model plays the level unmirrored in each case, since a mirroring must not change
            // the overpaint.
            var model = new Playthrough(Board.From(level)).Play(level.Solution);
            var expected = (
                level.Name,
                mirroring,
                Complete: true,
                Perfect: true,
                model.Overpaint + Playthrough.OpeningOverpaint
            );
            Play.Level(level, hFlip, vFlip).Swipe(level.Solution);

            // The name and the mirroring are equal on both sides by design; they are there so that
            // a failure tells which level broke.
            Assert.Equal(
                expected,
                (level.Name, mirroring, LevelController.levelComplete, Play.Board.IsPerfect, Play.Board.OverPaint)
            );
            Assert.True(
                level.MinMoves == LevelController.MoveCount,
                $"{level.Name}, mirrored {mirroring}, took {LevelController.MoveCount} moves, not {level.MinMoves}."
            );
        }
    }

    [Flags]
    public enum Mirroring
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    // That a level cannot trap the ball rests on the moves that no solution makes, too.
    [Theory]
    [InlineData("tutorial")]
    [InlineData("push-hard")]
    [InlineData("holes")]
    public void The_ball_and_the_model_agree_on_aimless_swipes(string list)
    {
        // The fixed seed repeats the same swipes on each run. One generator serves the whole list,
        // so adding a level changes the swipes of those after it.
        var random = new Random(1);
        foreach (var level in Shipped.Catalogue.Lists[list])
        {
            var board = Board.From(level);
            var model = new Playthrough(board);
            Play.Level(level);
            // A play stops early once the level is complete or the ball has fallen, as there is
            // nothing left to compare.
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
