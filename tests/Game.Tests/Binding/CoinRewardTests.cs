/*
 * Plays a coin run with random flicks, kills the game at several moments after the end and checks
 * that the coins shown were already stored.
 */
using System.Globalization;

namespace Game.Tests;

public sealed class CoinRewardTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2.2)]
    public void Coins_of_a_coin_run_are_stored_by_the_time_its_end_shows_them(double secondsAfterTheEnd)
    {
        // The eleventh level comes from the list of coin runs, the tutorial being over.
        Launch(() =>
        {
            Preferences.SetInt("GameManager_Level", 10);
            Preferences.SetInt("Coins", 40);
        });
        Solve();
        // The fixed seed repeats the same flicks in each case.
        var random = new Random(1);
        while (Play.Ball.IsReady)
            Play.Flick("URDL"[random.Next(4)]);
        var shown = int.Parse(UIController.instance.m_CoinCounterText.Text, CultureInfo.InvariantCulture);
        // At least 41 means that the run added to the 40 coins planted.
        Assert.InRange(shown, 41, int.MaxValue);
        StepSeconds(secondsAfterTheEnd);

        Launch(kill: true);

        Assert.Equal((shown, 11), (Manager.Coins, Manager.Level));
    }
}
