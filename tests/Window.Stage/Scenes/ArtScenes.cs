/*
 * Builds scenes that show the game's art: one board in its world, the level map, and a table of
 * skins. World and Map take the game's own roots and add a Cue, which does the remaining set-up
 * from a frame, once the controllers that it looks up exist. Skins borrows a controller only for
 * its data and lays out objects of its own.
 */
using Authoring;
using Game;

namespace WindowStage;

/// <summary>The worlds and the level map, as the player meets them at the level counter in the variable LEVEL.</summary>
internal static class ArtScenes
{
    /// <summary>
    /// Gives 0 when LEVEL is unset or is not a whole number.
    /// </summary>
    private static int Counter => int.TryParse(Environment.GetEnvironmentVariable("LEVEL"), out var level) ? level : 0;

    /// <summary>The last board of the list in the variable LIST, in its world, with any skin named in SKIN.</summary>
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
                // The board has to be loaded before Init, which positions the player on it.
                controller.LoadLevel(Counter, reloadLevel: board);
                controller.Init(null, positionPlayer: true);
                controller.SetReady();
                if (Environment.GetEnvironmentVariable("SKIN") is { } worn)
                    controller.ApplySkin(controller.skinUnlockController!.skins.Single(skin => skin.SkinId == worn));
                Stage.FindAll<Canvas>().ForEach(canvas => canvas.SceneObject.SetActive(false));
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

    /// <summary>Every skin's preview, beside its model on painted floor with the trail that it leaves.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Skins()
    {
        LevelController stock = null!;
        // The call is made for the controller that it passes to the callback, and the roots are
        // not used. The callback has to run during the call, because stock is read on the next
        // line.
        PlayScene.Roots(controller => stock = controller);
        var paint = stock.m_Colors[3].PaintColor;
        var previews = Overlay("Previews");
        var models = Make("Models");
        foreach (var (index, skin) in stock.skinUnlockController!.skins.Index())
        {
            // Fills two columns row by row. Index 3 gives column 1 and row 1: its preview is
            // centred at (140, 540) and its model stands at x 2.1, z 3.08.
            var (column, row) = (index % 2, index / 2);
            var preview = new Image { Sprite = skin.Preview };
            previews.Holding(
                Element(skin.SkinId)
                    .With(preview)
                    .Sized(250)
                    .CentredOn(Anchor.Centre, 540 * column - 400, 810 - 270 * row)
            );
            var model = skin.Blueprint.At(2.8f * column - 0.7f, 0, 4.5f - 1.42f * row);
            model.FindInChildren<MeshRenderer>()!.SharedMaterial.Colour = paint;
            var floor = Make("Floor")
                .At(0, -0.5f, 0)
                .Turned(pitch: 90)
                .Scaled(1.2f)
                .With(Mesh(Primitives.Quad, Materials.Matt(paint)));
            models.Holding(model.Holding(floor));
            if (skin.TrailMaterial is { } trail)
            {
                trail.SetColour(PaintableTile.TrailColour, paint);
                // Pitched by 90 degrees, the floor has its own negative z pointing up, so the
                // trail lies just above it and the two do not compete for depth.
                floor.Holding(Make("Trail").At(0, 0, -0.01f).With(Mesh(Primitives.Quad, trail)));
            }
        }
        var lens = new Camera
        {
            Orthographic = true,
            OrthographicSize = 4.85f,
            Background = Colour.Hex("#3B4260"),
        };
        return
        [
            previews,
            models,
            Make("Pivot").Turned(pitch: 75).Holding(Make("Camera").At(0, 0.2f, -20).With(lens)),
            Make("Sun").Turned(pitch: 62, yaw: 70).With(new Light()),
        ];
    }

    // Acts once, when everything else in the scene has started.
    private static SceneObject Cue(Action act)
    {
        var cue = Make("Cue");
        return cue.With(
            new EveryFrame(() =>
            {
                // Removing the cue first keeps act to a single run, even if it throws.
                cue.Destroy();
                act();
            })
        );
    }
}
