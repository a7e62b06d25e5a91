using Authoring;
using Game;

namespace Harness;

/// <summary>A test that launches the whole game through its real initialiser, and plays it by pointer alone.</summary>
public abstract class GameTest : PlayTest
{
    private static readonly Lazy<Dictionary<string, LevelRecord>> catalogue = new(() =>
        ContentFiles
            .List("levels", "*.json")
            .SelectMany(LevelFile.Read)
            .DistinctBy(record => record.Name)
            .ToDictionary(record => record.Name)
    );

    private readonly Random whim = new(1);

    protected GameTemplateInitialiser Initialiser { get; private set; } = null!;
    protected GameManager Manager => (GameManager)Initialiser.GameManager;

    /// <summary>Runs from the first frame to the start screen. A second launch is a restart on the same data.</summary>
    /// <param name="prepare">Changes the content or the stored values beforehand.</param>
    /// <param name="kill">Ends the previous run as a killed process.</param>
    protected void Launch(Action? prepare = null, bool kill = false)
    {
        BeginLaunch(prepare, kill);
        StepUntil(() => Initialiser.GameManager is { GameState: Template.TemplateGameManager.State.Started });
    }

    /// <summary>Runs only the first frame of a launch.</summary>
    protected void BeginLaunch(Action? prepare = null, bool kill = false)
    {
        if (Initialiser is not null)
            Restart(kill);

        Catalogue.Register();
        prepare?.Invoke();
        Stage.Load(Catalogue.FirstScene, LoadMode.Single);
        Step();
        Initialiser = Stage.Find<GameTemplateInitialiser>()!;
    }

    /// <summary>Restarts through the restart scene, as the debug menu does, and runs to the next start screen.</summary>
    protected void RestartThroughScene()
    {
        var previous = Initialiser;
        previous.DebugRestart = true;
        StepUntil(() => Stage.Find<GameTemplateInitialiser>() is { } next && next != previous);
        Initialiser = Stage.Find<GameTemplateInitialiser>()!;
        StepUntil(() => Initialiser.GameManager is { GameState: Template.TemplateGameManager.State.Started });
    }

    /// <summary>Taps through the start screen, any advert and the map, until the ball answers to swipes.</summary>
    protected void GetToTheBall() => TapThroughUntil(() => Play.Ball.IsReady);

    /// <summary>Swipes the stored solution of the level in play, however that is mirrored.</summary>
    protected void Solve()
    {
        GetToTheBall();
        var record = catalogue.Value[Play.Board.Name];
        var (hFlip, vFlip) = new[] { (false, false), (true, false), (false, true), (true, true) }.First(IsBoard);
        Play.Swipe(string.Concat(record.Solution!.Select(swipe => Mirror(swipe, hFlip, vFlip))));
        Assert.True(LevelController.levelComplete, $"The solution of {record.Name} did not finish it.");

        bool IsBoard((bool H, bool V) flips)
        {
            var candidate = LevelBlueprints.From(record);
            if (flips.H)
                candidate.HFlip();
            if (flips.V)
                candidate.VFlip();
            return Layout(candidate.levelData) == Layout(Play.Board.levelData);
        }
    }

    /// <summary>Plays the level to its end, through any coin run and dialog, until the next one is loaded.</summary>
    protected void FinishLevel()
    {
        Solve();
        LeaveTheFinishedLevel();
    }

    /// <summary>
    /// Plays the level to its end from wherever the ball is: on a fresh board by its solution, and otherwise by rolls
    /// that paint what is still bare, or by pushing blocks about until there are such rolls.
    /// </summary>
    protected void FinishLevelFromHere()
    {
        for (var swipes = 0; !LevelController.levelComplete; swipes++)
        {
            Assert.True(swipes < 1000, $"{Play.Board.Name} was never finished: {string.Join('|', Play.Picture)}");
            GetToTheBall();
            if (Play.Ball.Coords == Play.Board.StartPos && Play.Board.TilesPainted <= 1)
            {
                FinishLevel();
                return;
            }
            // Where the blocks stand in the way, pushing them about opens it.
            var swipe = SwipeThatPaints() ?? "URDL"[whim.Next(4)];
            Play.Swipe($"{swipe}");
        }
        LeaveTheFinishedLevel();
    }

    private void LeaveTheFinishedLevel()
    {
        var finished = Play.Board;
        for (var swipes = 0; Play.Board == finished && Play.Ball.IsReady; swipes++)
        {
            Assert.True(swipes < 5000, $"The coin run of {finished.Name} never ended.");
            Play.Flick("URDL"[whim.Next(4)]);
        }
        TapThroughUntil(() => Play.Board != finished);
    }

    // The first swipe of the fewest that paint a bare tile without a fall. Blocks count as walls: the plan is made
    // again after every roll.
    private char? SwipeThatPaints()
    {
        var (board, data) = (Play.Board, Play.Board.levelData);
        var firstSwipes = new Dictionary<Int2, char?> { [Play.Ball.Coords] = null };
        for (var frontier = new Queue<Int2>([Play.Ball.Coords]); frontier.TryDequeue(out var from); )
            foreach (var (index, step) in Compass.Steps.Index())
            {
                var (cell, paints) = (from, false);
                while (IsOpen(cell + step))
                {
                    cell += step;
                    paints |= board.TileAt(cell) is { Painted: false };
                }
                if (data.bonus && data.IsHole(cell + step) && !data.IsWall(cell + step))
                    continue;
                var first = firstSwipes[from] ?? "URDL"[index];
                if (paints)
                    return first;
                if (firstSwipes.TryAdd(cell, first))
                    frontier.Enqueue(cell);
            }
        return null;

        bool IsOpen(Int2 cell) =>
            data.Contains(cell) && !data.IsWall(cell) && !board.MovingBlocks.ContainsKey(cell) && !data.IsHole(cell);
    }

    private static char Mirror(char swipe, bool hFlip, bool vFlip) =>
        (swipe, hFlip, vFlip) switch
        {
            ('L', true, _) => 'R',
            ('R', true, _) => 'L',
            ('U', _, true) => 'D',
            ('D', _, true) => 'U',
            _ => swipe,
        };

    private static string Layout(LevelData grid) =>
        string.Join(
            '|',
            grid.Start,
            string.Concat(grid.Tiles!),
            string.Concat(grid.invisFloors!.Select(cell => $"{cell}").Order()),
            string.Concat(grid.blockTracks!.SelectMany(track => track.blocks).Select(cell => $"{cell}").Order())
        );

    private void TapThroughUntil(Func<bool> isThere)
    {
        for (var taps = 0; !isThere(); taps++)
        {
            Assert.True(taps < 1000, $"Stuck at level {Manager.Level + 1}: {string.Join('\n', TakeFaults().Take(2))}");
            Click(WhatAsksToBeTapped());
        }
    }

    protected Vector2 WhatAsksToBeTapped()
    {
        if (SystemOverlay.Top is not null && UiActions.TryFindUi("Publisher/Close") is { } close)
            return close.ScreenRect.Centre;
        if (UiActions.TryFindUi("Apply") is { IsReachable: true } apply)
            return apply.ScreenRect.Centre;
        if (UiActions.UiAt(Screen.Size / 2) is null && Stage.Find<LevelMapController>() is { open: true } map)
            return map.sceneCamera.WorldToScreen(map.levelMapPieces[map.currentLevelIndex].Position).XY;
        return Screen.Size / 2;
    }
}
