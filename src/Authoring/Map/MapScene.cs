using Game;
using static Authoring.Hues;

namespace Authoring;

/// <summary>
/// The level map: a winding path of stepping stones. It is written with +z along the path, and stands far from the
/// board, turned so that the path runs along -x.
/// </summary>
public static class MapScene
{
    public const string Name = "LevelMapMockUp";

    internal const float StoneSpacing = 4,
        StoneHeight = 0.5f;

    // A layer of its own keeps the map out of the board's batches.
    private const int Layer = 9;

    public static SceneObject[] Roots()
    {
        var stone = Stone();
        var surface = World.Surface();
        var stones = Enumerable
            .Range(0, LevelMapController.PieceCount)
            .Select(index => Make($"Stone {index + 1}").At(PathAt(index)).With(Mesh(stone, surface), TapArea()))
            .ToArray();
        var map = new LevelMapController
        {
            sceneCamera = Lens(),
            sceneLight = Make("Map Sun").Turned(pitch: 60, yaw: 55).AddComponent(new Light { ShadowStrength = 0.55f }),
            cameraCurve = new(new CurveKey(0, 0), new CurveKey(0.35f, 0.8f, 1.3f, 1.3f), (1, 1)),
            // The marker waits out of sight until it is told the level.
            arrowTransform = MapMarkers.Current().At(0, 0, -60).Transform,
            completeTransform = MapMarkers.Flag().Inactive().Transform,
            levelMapPieces = [.. stones.Select(piece => piece.Transform)],
        };
        Component[] parts = [map.sceneCamera, map.sceneLight, map.arrowTransform, map.completeTransform];
        return
        [
            Make("Level Map")
                .At(-500, 0, 0)
                .Turned(yaw: -90)
                .With(map)
                .Holding(parts.Select(part => part.SceneObject))
                .Holding(stones)
                .Holding(MapScenery.Stretches(map.sceneCamera))
                .OnLayer(Layer),
        ];
    }

    /// <summary>The place on the path at a stone's index, or between two.</summary>
    internal static Vector3 PathAt(float stone) => new(2.5f * MathF.Sin(stone * 1.05f), 0, stone * StoneSpacing);

    private static Camera Lens() =>
        Make("Map Camera")
            .At(0, LevelMapController.CameraHeight, 1)
            .Turned(pitch: 79)
            .AddComponent(
                new Camera
                {
                    Depth = 1,
                    FieldOfView = 50,
                    NearPlane = 2,
                    CullingMask = 1 << Layer,
                    Background = Sky,
                }
            );

    // It reaches up the path as far as the marker does, so that a tap on the marker counts too.
    private static BoxCollider TapArea() =>
        new() { Centre = new(0, StoneHeight / 2, 0.65f), Size = new(4.4f, StoneHeight, StoneSpacing) };

    private static Mesh Stone() =>
        new Mesh()
            .Spun(default, White, 24, (1.02f, StoneHeight), (1.2f, StoneHeight), (1.36f, 0.36f), (1.42f, 0))
            .Disc(Vector3.Up * StoneHeight, 1.02f, Colour.Hex("#DCD9F5"), sides: 24)
            .Plus(Shapes.Star().Scaled(new(0.68f, 0.02f, 0.68f)), Vector3.Up * StoneHeight, Colour.Hex("#C2BDEA"));
}
