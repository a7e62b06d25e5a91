using System.Globalization;
using System.Runtime;
using Game;
using static Template.TemplateGameManager;

namespace Speed;

/// <summary>
/// Rides along in the built game, hooked into its start, and prints what the benchmarks measure: when the start screen
/// takes input, and then, as the task asks, how long frames take on the largest boards or what is left after many.
/// </summary>
internal sealed class Probe : Component
{
    public const string Variable = "SPEED_PROBE";
    public const string CountsLine = "counts";
    public const string ShotVariable = "SPEED_SHOT";
    public const string ShotLine = "shot";
    public const string PlayingLine = "playing";
    private const int FramesPerBoard = 250;
    private const int FramesPerQuickBoard = 2;
    private const int SettlingFrames = 200;
    private const int StartingFrames = 3;
    private const int ShotFrame = 240;

    // Code that has just started runs slowly until the runtime has compiled it fully, so timing begins after a lap.
    private const int WarmUpFrames = FramesPerBoard * 4;

    private readonly FrameTimes times = new();
    private Task task;
    private List<Level> boards = [];
    private int frames;
    private int boardsLoaded;
    private int? settleUntil;
    private bool isPlaying;

    public enum Task
    {
        /// <summary>Reports the start screen, and then idles, so that it can be minimised.</summary>
        Launch,

        /// <summary>Plays the largest boards in turn, under the benchmarks' swipes, and reports the frames.</summary>
        Play,

        /// <summary>Goes through many boards quickly, and reports what is held after 100 and after 1,000.</summary>
        Levels,
    }

    /// <summary>Joins the game at its first frame.</summary>
    public static void Attach(Task task) =>
        MainThread.Post(() =>
        {
            var probe = new SceneObject("Benchmark probe").AddComponent<Probe>();
            probe.task = task;
            probe.SceneObject.KeepAcrossScenes();
        });

    protected override void OnFrame()
    {
        if (boards.Count == 0)
            AwaitStartScreen();
        else if (!isPlaying)
            AwaitBall();
        else if (task == Task.Play)
            TimeFrame();
        else
            ChangeQuickly();
    }

    private void AwaitStartScreen()
    {
        if (Stage.Find<GameTemplateInitialiser>() is not { GameManager.GameState: State.Started })
            return;

        Console.WriteLine(Measures.ReadyLine);
        if (task == Task.Launch)
        {
            Enabled = false;
            return;
        }

        // The lap of boards is 100 long, so that the counts are taken on the same board.
        boards = task == Task.Play ? Boards.Largest(4) : Boards.Spread(100);
    }

    /// <summary>Waits for the benchmark to tap its way to the ball; the boards are then played in the game's own scene.</summary>
    private void AwaitBall()
    {
        if (LevelController.instance.OrNull()?.Player.OrNull() is not { IsReady: true })
            return;

        Console.WriteLine(PlayingLine);
        isPlaying = true;
        frames = -StartingFrames;
    }

    private void TimeFrame()
    {
        App.TargetFrameRate = 0;
        if (++frames == 0)
            LoadNextBoard();
        if (frames <= WarmUpFrames)
            times.Restart();
        else
            times.Tick();

        if (frames == ShotFrame && Environment.GetEnvironmentVariable(ShotVariable) is { } shot)
        {
            File.WriteAllBytes(shot, App.Host.Display.Capture().EncodeTga());
            Console.WriteLine(ShotLine);
        }

        if (times.Count == Measures.TimedFrames)
        {
            times.Print();
            Enabled = false;
        }
        else if (frames % FramesPerBoard == 0)
        {
            LoadNextBoard();
        }
    }

    private void ChangeQuickly()
    {
        App.TargetFrameRate = 0;
        if (++frames == 0)
            LoadNextBoard();
        else if (frames == settleUntil)
        {
            Console.WriteLine($"{CountsLine} {boardsLoaded} {Counts()}");
            if (boardsLoaded == 1000)
                Enabled = false;
        }
        else if (frames > 0 && !(frames < settleUntil) && frames % FramesPerQuickBoard == 0)
        {
            LoadNextBoard();
            if (boardsLoaded is 100 or 1000)
                settleUntil = frames + SettlingFrames;
        }
    }

    private void LoadNextBoard()
    {
        var controller = LevelController.instance;
        controller.LoadLevel(Measures.LevelCounter, reloadLevel: boards[boardsLoaded++ % boards.Count]);
        controller.Init(null, positionPlayer: true);
        controller.SetReady();
    }

    private static string Counts()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        var objects = Stage.FindAll<Transform>(includeInactive: true).Count;
        var materials = Stage
            .FindAll<Renderer>(includeInactive: true)
            .Select(renderer => renderer.SharedMaterial)
            .Distinct()
            .Count();
        var resources = (App.Host as Engine.Desktop.DesktopHost)?.GraphicsResourceCount ?? 0;
        return string.Create(CultureInfo.InvariantCulture, $"{heap} {objects} {materials} {resources}");
    }
}
