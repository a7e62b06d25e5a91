/*
 * Solves the first three tutorial levels, one per launch over the same data folder, ending the
 * first run with KILL and the others with TERM; the journal must then hold 0, 1 and 2, once each
 * and in order.
 */
using Authoring;

namespace WindowTests;

[Collection(Alone.Name)]
public sealed class WholeGameTests : WindowTest
{
    [WindowFact]
    public void The_game_is_played_from_its_launch_and_goes_on_at_the_next_level_after_a_kill_or_a_close()
    {
        foreach (var (number, level) in LevelFile.Read("levels/tutorial.json").Take(3).Index())
        {
            var window = Play();
            window.TapOnAndSolve(level);
            // Levels count from 0, so the first run waits for one entry; a signal sent sooner
            // could end the game before the pass is recorded.
            Patience.Until(
                () => Journal.LevelsPassed(DataFolder).Count > number,
                () => $"the end of {level.Name}{Stuck(window, number)}"
            );
            window.Program.Signal(number == 0 ? "KILL" : "TERM");
            window.Program.AwaitExit();
            Assert.Empty(window.Program.Errors);
        }

        Assert.Equal([0, 1, 2], Journal.LevelsPassed(DataFolder));
    }

    private static string Stuck(GameWindow window, int number)
    {
        window.Capture($"stuck-at-level-{number}");
        return $", which stuck-at-level-{number}.png shows";
    }
}
