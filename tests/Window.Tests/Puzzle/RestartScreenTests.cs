using System.Globalization;

namespace WindowTests;

public sealed class RestartScreenTests : WindowTest
{
    [WindowFact]
    public void A_restart_through_the_restart_scene_brings_the_level_back_as_it_was()
    {
        var window = new GameWindow(Screen, StartStage("Restarts"));
        var before = ToTheLevel(window, "restart-before");
        window.PressKey("Return");
        var after = ToTheLevel(window, "restart-after");

        // Only the ball's droplets and the hint's hand move between the two.
        var changed = after.Differences(before).Count;
        Assert.True(changed < before.Width * before.Height / 100, $"{changed} pixels differ after the restart.");
        Assert.Empty(window.Program.Faults);
    }

    // The round names each point to tap, as a player would see it, until the level is there to be played.
    private static Screenshot ToTheLevel(GameWindow window, string name)
    {
        for (var line = window.Program.AwaitLine(""); line != "level"; line = window.Program.AwaitLine(""))
            if (line.Split(' ') is ["tap", var x, var y])
                window.Click(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture));
        return window.Capture(name);
    }
}
