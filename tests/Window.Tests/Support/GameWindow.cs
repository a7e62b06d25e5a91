using System.Reflection;
using System.Runtime.CompilerServices;

namespace WindowTests;

/// <summary>
/// A program's window, worked with a real mouse and keyboard. Points are pixels from its top-left corner, as in a
/// screenshot.
/// </summary>
public sealed class GameWindow(VirtualScreen screen, RunningProgram program)
{
    private static readonly string artifacts = typeof(GameWindow)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Artifacts")
        .Value!;

    public RunningProgram Program => program;

    /// <summary>The X server's number for the window.</summary>
    public string Id { get; } = screen.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Huetrail$")[0];

    /// <summary>Presses and releases with no time in between.</summary>
    public void Click(int x, int y) => Do([.. MoveTo(new(x, y)), "mousedown", 1, "mouseup", 1]);

    /// <summary>Presses, moves in a straight line and releases. With no steps, it all happens at once.</summary>
    public void Drag(Int2 from, Int2 to, int steps = 6)
    {
        var moves = Enumerable
            .Range(1, steps)
            .Select(step => Vector2.Lerp(from, to, (float)step / steps))
            .SelectMany(point => (object[])["sleep", "0.03", .. MoveTo(new((int)point.X, (int)point.Y))]);
        Do([.. MoveTo(from), "mousedown", 1, .. moves, .. MoveTo(to), "mouseup", 1]);
    }

    /// <summary>
    /// Swipes 90 pixels from a point: up, right, down or left for U, R, D or L, as a level's solution reads. The game does
    /// not say when the roll ends, so the swipe leaves it the time that a roll across a tutorial board takes.
    /// </summary>
    public void Swipe(Int2 from, char swipe)
    {
        var step = Game.Compass.Steps["URDL".IndexOf(swipe)];
        Drag(from, from + new Int2(step.X, -step.Y) * 90, steps: 2);
        Do("sleep", "0.3");
    }

    /// <summary>
    /// Taps across the middle, which passes the start screen and the map, and then swipes a level's solution there. The
    /// game does not say which screen it is on, but neither gesture does harm on the wrong one.
    /// </summary>
    public void TapOnAndSwipe(string solution)
    {
        var centre = new Int2(270, 480);
        for (var x = centre.X - 100; x <= centre.X + 100; x += 50)
            Click(x, centre.Y);
        foreach (var swipe in solution)
            Swipe(centre, swipe);
    }

    public void ScrollUp() => Do("click", 4);

    /// <summary>Presses and releases a key by its X name: "Escape", "BackSpace" or "ctrl+a", say.</summary>
    public void PressKey(string key) => Do("windowfocus", "--sync", Id, "key", key);

    public void Type(string text) => Do("windowfocus", "--sync", Id, "type", "--delay", 40, text);

    public void Resize(int width, int height) => Do("windowsize", "--sync", Id, width, height);

    /// <summary>Runs any xdotool commands.</summary>
    public void Do(params object[] commands) => screen.Run("xdotool", commands);

    /// <summary>Takes a screenshot, which is also left in the artifacts folder.</summary>
    public Screenshot Capture([CallerMemberName] string name = "")
    {
        var path = Path.Combine(Directory.CreateDirectory(artifacts).FullName, $"{name}.png");
        screen.Run("import", "-silent", "-window", Id, $"PNG24:{path}");
        return new Screenshot(PixelTexture.Decode(File.ReadAllBytes(path))!);
    }

    /// <summary>Takes screenshots until one shows what is expected.</summary>
    public Screenshot AwaitPicture(Func<Screenshot, bool> isExpected, [CallerMemberName] string name = "")
    {
        Screenshot? shot = null;
        Patience.Until(() => isExpected(shot = Capture(name)), () => $"another picture than {name}.png");
        return shot!;
    }

    private object[] MoveTo(Int2 point) => ["mousemove", "--window", Id, point.X, point.Y];
}
