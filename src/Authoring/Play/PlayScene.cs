using Game;

namespace Authoring;

/// <summary>The scene in which the puzzle is played: camera, water, level controller and HUD.</summary>
public static class PlayScene
{
    /// <summary>The puzzle by itself, without the game's manager.</summary>
    public const string Standalone = "Play";

    /// <summary>The puzzle's flags and tuning.</summary>
    internal static Tuning Settings { get; } = new("configuration/play.json");

    /// <summary>The scene's roots; <paramref name="adjust"/> may change the controller before it comes to life.</summary>
    public static SceneObject[] Roots(Action<LevelController>? adjust = null) => [.. ManagedRoots(adjust), UiInput()];

    /// <summary>The roots beneath the template, which brings the event system.</summary>
    public static SceneObject[] ManagedRoots(Action<LevelController>? adjust = null)
    {
        var water = Water();
        var controller = Controller(water.Transform);
        adjust?.Invoke(controller);
        return [CameraRig(water), water.SceneObject, controller.SceneObject, HudBlueprint.Create()];
    }

    /// <summary>Without a manager every level has index 0, so the levels are drawn at random from one list.</summary>
    public static SceneObject[] StandaloneRoots() =>
        Roots(controller =>
            controller.m_NormalBucket = new LevelBucket
            {
                m_Difficulties = [new() { LevelList = LevelBlueprints.List("easy"), Random = true }],
                m_Buckets = [new()],
            }
        );

    private static LevelController Controller(Transform water)
    {
        var controller = new LevelController { waterTransform = water, skinUnlockController = new() };
        Make("Level Controller").With(controller, controller.skinUnlockController);
        Settings.Apply(controller, "levelController");
        new Tuning("configuration/palette.json").Apply(controller);
        LevelBlueprints.Stock(controller);

        controller.m_PlayerControllerBlueprint = Ball.Blueprint();
        Tiles.Supply(controller);
        Walls.Supply(controller);
        Blocks.Supply(controller);
        Treasures.Supply(controller);
        World.Supply(controller);
        SkinCatalogue.Supply(controller.skinUnlockController, previewPaint: controller.m_Colors[0].PaintColor);
        return controller;
    }

    private static MeshRenderer Water()
    {
        var surface = Shapes.Panel(new(-80, 0, -60), Vector3.Forward * 180, Vector3.Right * 160);
        return Make("Water")
            .At(0, -0.3f, 0)
            .AddComponent(Mesh(surface, new Material { Shader = new("Water") }, castsShadows: false));
    }

    private static SceneObject CameraRig(Renderer water)
    {
        var lens = new Camera
        {
            FieldOfView = 50,
            NearPlane = 2,
            Background = Colour.Hex("#BFE6FF"),
        };
        var camera = Make("Main Camera").Tagged(Camera.MainTag).At(0, 0, -30).With(lens, new SoundListener());
        SceneObject[] poses = [Pose(75), Pose(90), Pose(60), Pose(45)];
        var rig = new CameraController
        {
            m_CameraTF = camera.Transform,
            m_WaterRenderer = water,
            m_CameraAngles = poses,
        };
        return Make("Camera Pivot").Turned(pitch: 75).With(Settings.Apply(rig, "camera")).Holding(camera);

        static SceneObject Pose(float pitch) =>
            Make($"Pitch {pitch}").Turned(pitch).Holding(Make("Camera").At(0, 0, -20));
    }
}
