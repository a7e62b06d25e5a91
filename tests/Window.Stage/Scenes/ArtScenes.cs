using Authoring;
using Game;

namespace WindowStage;

/// <summary>The worlds and the level map, as the player meets them at the level counter in the variable LEVEL.</summary>
internal static class ArtScenes
{
    private static int Counter => int.TryParse(Environment.GetEnvironmentVariable("LEVEL"), out var level) ? level : 0;

    /// <summary>The last board of the list in the variable LIST, in its world.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> World()
    {
        var list = Environment.GetEnvironmentVariable("LIST") ?? "first-steps";
        var board = LevelBlueprints.From(LevelFile.Read($"levels/{list}.json")[^1]);
        board.m_LargeLevel = list.StartsWith("large", StringComparison.Ordinal);
        return
        [
            .. PlayScene.Roots(controller =>
            {
                controller.m_Decorations = controller.m_LevelMap = true;
                controller.SetGameManager(new Harness.PuzzleSession { Level = Counter });
            }),
            Cue(() =>
            {
                var controller = LevelController.instance;
                controller.LoadLevel(Counter, reloadLevel: board);
                controller.Init(null, positionPlayer: true);
                controller.SetReady();
                Stage.Find<UIController>()!.SceneObject.SetActive(false);
            }),
        ];
    }

    [TestScene]
    public static IEnumerable<SceneObject> Map() =>
        [
            .. MapScene.Roots(),
            Cue(() =>
            {
                var map = Stage.Find<LevelMapController>()!;
                map.Init(Counter);
                map.MoveCameraToCurrentLevel(() => Console.WriteLine("arrived"));
                map.levelMapClosed += () => Console.WriteLine("closed");
            }),
        ];

    // Acts once, when everything else in the scene has started.
    private static SceneObject Cue(Action act)
    {
        var cue = Make("Cue");
        return cue.With(
            new EveryFrame(() =>
            {
                cue.Destroy();
                act();
            })
        );
    }
}
