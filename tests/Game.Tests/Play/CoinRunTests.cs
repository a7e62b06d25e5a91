/*
 * Plays the bonus round that follows a painted bonus level: a chest on the board, a timed run of
 * coins, then one stop of the game. Paint lays a single row and rolls the ball to its right end,
 * which finishes the painting and starts the round. The tests then step through time and read the
 * coins, the saved total and the session's stops.
 */
namespace Game.Tests;

public sealed class CoinRunTests : PlayTest
{
    [Fact]
    public void Chest_opens_eleven_seconds_of_coins_that_add_to_the_saved_total()
    {
        Play.Session.Coins = 7;
        Paint("S...");
        Assert.Equal(Int2.Zero, LevelController.ChestPos);

        Play.Swipe("L");
        var opened = Time.Game;
        Assert.Equal(["*@**"], Play.Picture);
        StepSeconds(4);
        Assert.Equal(4, Play.Controller.Coins.Distinct().Count());
        var gold = Play.Board.TileAt(new(3, 0))!.m_Floor.SharedMaterial.Colour;
        Assert.Equal((Play.Controller.m_CoinRunGold, 1f), (gold, gold.A));

        // The roll takes the coins at 2 and 3, so cells 0 and 1 must hold what they held before;
        // both sides are sorted because the order of the list does not matter.
        var before = Play.Controller.Coins.ToList();
        Play.Swipe("R");
        Assert.Equal(
            before.Where(cell => cell.X < 2).Order(ByX),
            Play.Controller.Coins.Where(cell => cell.X < 2).Order(ByX)
        );
        StepUntil(() => !Play.Ball.IsReady);
        Assert.Equal(11, Time.Game - opened, tolerance: 0.25);
        // Two coins on the way, and the one that has since fallen under the ball; saved before the celebration.
        Assert.Equal(10, Play.Session.Coins);

        StepSeconds(2.6);
        Assert.Equal(10, Play.Session.Coins);
        Assert.Single(Play.Session.Stops);
        Assert.Null(Stage.FindNamed("Coin") ?? Stage.FindNamed("Chest"));
    }

    [Fact]
    public void Chest_on_a_small_board_takes_the_farthest_cell_and_its_run_does_not_end_the_next_level()
    {
        Paint("S.").Swipe("L");
        Assert.False(LevelController.ChestSpawned);
        StepUntil(() => Play.Session.Stops.Count > 0);

        // The list held a stop just before, so this load has to empty it; twenty seconds outlast
        // the eleven of a run.
        Play.Level("S...");
        StepSeconds(20);
        Assert.Empty(Play.Session.Stops);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loading_a_level_clears_away_the_chest_or_the_run(bool noChest)
    {
        Play.With(controller => controller.m_NoChest = noChest);
        Paint("S...");
        StepSeconds(2);
        Assert.Equal(noChest, Play.Controller.Coins.Count > 0);

        Play.Level("...S.");
        StepSeconds(20);
        // The last cell stays unpainted, so the new level cannot end by itself.
        Assert.Equal(["@***."], Play.Swipe("L").Picture);
        Assert.Empty(Play.Session.Stops);
        Assert.Null(Stage.FindNamed("Coin") ?? Stage.FindNamed("Chest"));
    }

    private static Comparer<Int2> ByX => Comparer<Int2>.Create((a, b) => a.X - b.X);

    private ScriptedPlayer Paint(string row) =>
        Play.Level(new LevelRecord { Rows = [row], BonusLevel = true }).Swipe("R");
}
