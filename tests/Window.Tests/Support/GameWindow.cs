using System.Reflection;
using System.Runtime.CompilerServices;
using Authoring;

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
    /// Swipes up, right, down or left for U, R, D or L, as a level's solution reads, until a screenshot shows that the
    /// game took the swipe or the pointer has crossed the board. The ball takes no swipe while it rolls, and when it
    /// comes to rest it measures a held pointer from where the pointer is then; so the pointer is held down and moved
    /// on in steps, each longer than a swipe must be, and the first step after the rest is a swipe. Any step after that
    /// only presses the ball against the wall that stopped the roll.
    /// </summary>
    /// <returns>Whether a screenshot showed the swipe taken.</returns>
    public bool Swipe(char swipe, Func<Screenshot, bool> isTaken, [CallerMemberName] string name = "")
    {
        var step = Board.StepOf(swipe) * SwipeStep;
        var from = swipeCentre - step * (SwipeSteps / 2);
        Do([.. MoveTo(from), "mousedown", 1]);
        var taken = false;
        for (var steps = 1; steps <= SwipeSteps && !taken; steps++)
        {
            Do(MoveTo(from + step * steps));
            taken = isTaken(Capture(name));
        }
        Do("mouseup", 1);
        return taken;
    }

    /// <summary>
    /// Taps the map's pin, or the middle, which passes the start screen and the map, until the level's board shows; and
    /// then swipes its solution there, each swipe once the screen shows the swipe before it taken. The game reads one
    /// press or release a frame, so a tap waits for the screen to have moved on from the last, lest taps pile up ahead
    /// of the swipes. Each roll of the solution paints floor that no roll before it painted, which is how the screen
    /// shows it.
    /// </summary>
    public void TapOnAndSolve(LevelRecord level, [CallerMemberName] string name = "")
    {
        var sight = new BoardSight([level]);
        Sighting? board = null;
        Screenshot? tapped = null;
        Patience.Until(
            () =>
            {
                var shot = Capture($"{name}-board");
                if ((board = sight.Find(shot)) is null && (tapped is null || shot.Differences(tapped).Count > 0))
                {
                    var at = MapSight.Pin(shot) ?? middle;
                    Click(at.X, at.Y);
                    tapped = shot;
                }
                return board is not null;
            },
            () => $"the board of {level.Name}, which {name}-board.png does not show"
        );
        var (ball, painted) = (board!.Board.Start, new HashSet<Int2> { board.Board.Start });
        foreach (var swipe in board.Board.Solution)
        {
            var (end, path) = board.Board.Roll(ball, swipe);
            var fresh = path.Where(cell => !painted.Contains(cell)).ToHashSet();
            Assert.True(fresh.Count > 0, $"The roll {swipe} from {ball} in {level.Name} paints nothing new.");
            Patience.Until(
                () => Swipe(swipe, shot => !board.BareCells(shot).IsSupersetOf(fresh), $"{name}-roll"),
                () => $"the roll {swipe} from {ball} in {level.Name}, which {name}-roll.png does not show"
            );
            (ball, painted) = (end, [.. painted, .. path]);
        }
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

    // Each step of a swipe is longer than the 15 pixels that the ball asks of a swipe, and all of them lie on the board.
    private const int SwipeStep = 20,
        SwipeSteps = 22;

    private static readonly Int2 middle = new(270, 480),
        swipeCentre = new(270, 420);

    private object[] MoveTo(Int2 point) => ["mousemove", "--window", Id, point.X, point.Y];
}
