using Authoring;
using Game;

namespace Harness;

/// <summary>
/// Plays the puzzle with pointer events alone. It sets up the play scene for a given level, or plays whatever scene
/// the test has loaded.
/// </summary>
public sealed class ScriptedPlayer(EngineTest test)
{
    private const string SceneName = "Scripted Play";
    private const float SwipeLength = 60;

    private Action<LevelController>? settings;
    private Vector2 mirror = Vector2.One;

    public PuzzleSession Session { get; } = new();
    public LevelController Controller => LevelController.instance;
    public PlayerController Ball => Controller.Player;
    public Level Board => LevelController.CurrentLevel;

    /// <summary>The board from north to south: '@' ball, 'B' block, '*' paint, '.' bare floor, '#' anything else.</summary>
    public string[] Picture =>
        [
            .. Enumerable
                .Range(0, Board.Rows)
                .Reverse()
                .Select(y => string.Concat(Enumerable.Range(0, Board.Cols).Select(x => SymbolAt(new(x, y))))),
        ];

    /// <summary>Changes the controller's settings in the scene that the first level sets up.</summary>
    public ScriptedPlayer With(Action<LevelController> change)
    {
        settings += change;
        return this;
    }

    /// <summary>A square board of open floor, but for a post in every fourth cell of every fourth row.</summary>
    public static LevelRecord OpenBoard(int side)
    {
        var posts = string.Concat(
            Enumerable.Range(0, side).Select(x => x % 4 == 2 ? LevelRecord.Wall : LevelRecord.Floor)
        );
        var rows = Enumerable
            .Range(0, side)
            .Select(y => y % 4 == 0 ? posts : new string(LevelRecord.Floor, side))
            .ToArray();
        rows[^1] = LevelRecord.Start + rows[^1][1..];
        return new LevelRecord { Name = $"Open {side}", Rows = rows };
    }

    /// <summary>Starts a level named "Test", drawn as in a level file.</summary>
    public ScriptedPlayer Level(params string[] rows) =>
        Level(
            new LevelRecord
            {
                Name = "Test",
                Rows = rows,
                Bonus = rows.Any(row => row.Contains(LevelRecord.Hole)),
            }
        );

    /// <summary>Starts a level. When it is mirrored so are the swipes, so that its solution still solves it.</summary>
    public ScriptedPlayer Level(LevelRecord record, bool hFlip = false, bool vFlip = false)
    {
        Assert.Null(LevelFile.FindFault(record));
        var blueprint = LevelBlueprints.From(record);
        if (hFlip)
            blueprint.HFlip();
        if (vFlip)
            blueprint.VFlip();
        Start(blueprint);
        mirror = new(hFlip ? -1 : 1, vFlip ? -1 : 1);
        return TakeControl();
    }

    /// <summary>Loads a level, or the buckets' choice, and places the ball as the game's manager does.</summary>
    public ScriptedPlayer Start(Level? blueprint = null)
    {
        var isFirst = Stage.FindScene(SceneName) is null;
        if (isFirst)
        {
            Stage.Register(
                SceneName,
                () => PlayScene.Roots(settings + (controller => controller.SetGameManager(Session)))
            );
            Stage.Load(SceneName, LoadMode.Single);
            test.Step();
        }
        mirror = Vector2.One;
        Session.Stops.Clear();
        Controller.LoadLevel(Session.Level, reloadLevel: blueprint);
        Controller.Init(Session, positionPlayer: isFirst);
        Controller.Init(Session, positionPlayer: true);
        return this;
    }

    /// <summary>Taps the middle of the screen until the ball answers to swipes.</summary>
    public ScriptedPlayer TakeControl()
    {
        for (var taps = 0; !Ball.IsReady; taps++)
        {
            Assert.True(taps < 300, "The ball never became ready.");
            test.Click(Screen.Size / 2);
        }
        return this;
    }

    /// <summary>Makes each swipe (U, R, D or L; U is north) and waits for its roll to end.</summary>
    public ScriptedPlayer Swipe(string swipes)
    {
        foreach (var swipe in swipes)
        {
            Flick(swipe);
            test.StepUntil(() => !Ball.IsMoving);
        }
        return this;
    }

    /// <summary>Swipes up, right, down and left in turn, each time until the roll ends, and counts the frames rolled.</summary>
    public int Roll(int swipes)
    {
        var frames = 0;
        for (var swipe = 0; swipe < swipes; swipe++)
        {
            Flick("URDL"[swipe % 4]);
            for (; Ball.IsMoving; frames++)
                test.Step();
        }
        return frames;
    }

    /// <summary>Makes one swipe and leaves the ball rolling.</summary>
    public ScriptedPlayer Flick(char swipe)
    {
        Vector2 direction = Compass.Steps["URDL".IndexOf(swipe)];
        test.Drag(Screen.Size / 2, Screen.Size / 2 + direction * mirror * SwipeLength, frames: 1);
        return this;
    }

    private char SymbolAt(Int2 cell) =>
        cell == Ball.Coords ? '@'
        : Board.MovingBlocks.ContainsKey(cell) ? 'B'
        : Board.TileAt(cell) is { } tile ? (tile.Painted ? '*' : '.')
        : '#';
}
