using System.Collections;
using Authoring;
using Game;
using Template;

namespace WindowStage;

/// <summary>
/// Launches the game and names where to tap until a level is ready to play. There it stops the clock, prints "level"
/// and waits for the Enter key; then it restarts through the restart scene, as the debug menu does, and goes round once
/// more. Each load of a level draws its paint afresh, so the round holds the paint to the first of the palette.
/// </summary>
internal sealed class RestartRound : Component
{
    private const float HintInterval = 0.5f;

    [TestScene]
    public static IEnumerable<SceneObject> Restarts() => [Build.Make("Round").With(new RestartRound())];

    protected override void OnCreate() => Stage.SceneLoaded += HoldPaint;

    protected override void OnDestroy() => Stage.SceneLoaded -= HoldPaint;

    protected override IEnumerator OnStartRoutine()
    {
        SceneObject.KeepAcrossScenes();
        Vessikit.Settings.InterstitialAvailable = false;
        Stage.Load(Catalogue.FirstScene, LoadMode.Single);
        yield return ToTheLevel();

        var first = Stage.Find<GameTemplateInitialiser>()!;
        first.DebugRestart = true;
        yield return Wait.Until(() => Stage.Find<GameTemplateInitialiser>() is { } next && next != first);
        yield return ToTheLevel();
    }

    private static IEnumerator ToTheLevel()
    {
        yield return Wait.Until(() =>
            Stage.Find<GameTemplateInitialiser>()?.GameManager is { GameState: TemplateGameManager.State.Started }
        );
        while (Stage.Find<LevelController>()?.Player is not { IsReady: true })
        {
            var point = WhatAsksToBeTapped();
            Console.WriteLine($"tap {(int)point.X} {(int)(Screen.Size.Y - point.Y)}");
            yield return Wait.RealSeconds(HintInterval);
        }

        // The camera and the HUD settle into place.
        yield return Wait.Seconds(2);
        Time.Scale = 0;
        yield return null;
        yield return null;
        yield return TourStop.At("level");
        Time.Scale = 1;
    }

    private static void HoldPaint(Scene scene, LoadMode mode)
    {
        foreach (var root in scene.Roots)
            root.FindInChildren<LevelController>(includeInactive: true)?.overrideNextColor = 0;
    }

    private static Vector2 WhatAsksToBeTapped() =>
        Stage.Find<LevelMapController>() is { open: true } map
            ? map.sceneCamera.WorldToScreen(map.levelMapPieces[map.currentLevelIndex].Position).XY
            : Screen.Size / 2;
}
