/*
 * Drives the game window by starting one xdotool process per action and waiting for it to end.
 * Constructing an instance finds the window, and every later gesture addresses the id found then,
 * so make one only once the game has been started.
 */
using System.Diagnostics;

namespace Speed;

/// <summary>Works the game's window through xdotool, as a player would with the mouse.</summary>
internal sealed class Xdo
{
    /// <summary>
    /// With --sync the search waits for a matching window to appear, so construction can block; if
    /// several match, the first line's id is used.
    /// </summary>
    private readonly string window = Run("search", "--sync", "--onlyvisible", "--name", "^Huetrail$")
        .Trim()
        .Split('\n')[0];

    /// <summary>Swipes from the middle of the window a short way along one of the four directions.</summary>
    public void Swipe(Random whim)
    {
        var (x, y) = (Measures.WindowSize.X / 2, Measures.WindowSize.Y / 2);
        var (dx, dy) = whim.Next(4) switch
        {
            0 => (0, -90),
            1 => (90, 0),
            2 => (0, 90),
            _ => (-90, 0),
        };
        // One process runs the whole chain, so the button is held through a midpoint, 45 pixels
        // along, to the end at 90.
        Run(
            "mousemove",
            "--window",
            window,
            $"{x}",
            $"{y}",
            "mousedown",
            "1",
            "mousemove",
            "--window",
            window,
            $"{x + dx / 2}",
            $"{y + dy / 2}",
            "mousemove",
            "--window",
            window,
            $"{x + dx}",
            $"{y + dy}",
            "mouseup",
            "1"
        );
    }

    public void Click(int x, int y) => Run("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    public void Minimise() => Run("windowminimize", "--sync", window);

    private static string Run(params string[] arguments)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        // Reading to the end before waiting keeps a full pipe from stalling xdotool.
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output;
    }
}
