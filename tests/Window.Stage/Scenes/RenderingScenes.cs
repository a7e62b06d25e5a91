using System.Collections;
using Engine.Desktop;
using static WindowStage.Props;

namespace WindowStage;

/// <summary>Scenes that each show one side of the renderer, laid out for <see cref="CameraAbove"/>.</summary>
internal static class RenderingScenes
{
    /// <summary>Two floating cubes over white ground, lit from the south. A press moves the western one north.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Shadows() =>
        [
            CameraAbove(),
            Sun(pitch: 45),
            Tile(new Material(), 0, 0, size: 30),
            Cube("Still", Colour.Red).At(2, 3, 0),
            Cube("Moved", Colour.Blue).At(-2, 3, -4).As(out var moved),
            Make("Mover")
                .With(new EveryFrame(() => moved.Transform.Position += Touch.WentDown ? new(0, 0, 4) : default)),
        ];

    /// <summary>A row of samples at each of z = 4, 0 and -4, over grey.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Surfaces()
    {
        var halves = new PixelTexture(2, 1) { Repeats = true, IsSmooth = false };
        (halves.EditPixels()[0], halves.EditPixels()[1]) = (Colour.Red, Colour.Blue);
        var shifted = Textured(halves);
        (shifted.TextureScale, shifted.TextureOffset) = (new(2, 1), new(0.5f, 0));
        var tinted = new Material();
        tinted.SetColour(Material.LitTint, Colour.Green);

        // Large enough to go up to the graphics card in several parts.
        var tall = new PixelTexture(256, 1024) { IsSmooth = false };
        var rows = tall.EditPixels();
        rows[..(rows.Length / 2)].Fill(Colour.Blue);
        rows[(rows.Length / 2)..].Fill(Colour.Yellow);

        return
        [
            CameraAbove(Colour.Grey),
            Sun(pitch: 90),
            Tile(Unlit(Colour.Red.WithAlpha(0.5f), Blend.Transparent), -3, 4),
            Tile(Unlit(Colour.Red.WithAlpha(0.5f), Blend.Additive), 0, 4),
            Tile(shifted, 3, 4),
            Tile(tinted, -3, 0),
            Tile(new Material(), 0, 0),
            Tile(Unlit(Colour.Yellow, Blend.Transparent), 3, 0).Scaled(-2, 2, 2),
            Tile(Unlit(Colour.White), 0, -4).Turned(90, 20),
            Tile(Textured(tall), 3, -4),
        ];
    }

    /// <summary>A second camera's picture on a tile, and a clipped overlay. It prints what captures of both hold.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Targets()
    {
        var picture = new RenderTexture(64, 64);
        var filming = CameraAbove(Colour.Green).At(100, 20, 0).Tagged("");
        filming.GetComponent<Camera>()!.Target = picture;
        Drawing.Sources.Add(new ClippedOverlay());
        return
        [
            CameraAbove().With(new Capturer(picture)),
            filming,
            Tile(Unlit(Colour.Red), 104, 4, size: 8),
            Tile(Textured(picture), 0, 0, size: 4),
        ];
    }

    /// <summary>Draws a new mesh and texture in every frame, and prints how many the graphics card holds.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Churn()
    {
        App.TargetFrameRate = 0;
        var tile = Tile(Unlit(Colour.White, Blend.Transparent), 0, 0);
        var renderer = tile.GetComponent<MeshRenderer>()!;
        return [CameraAbove().With(new EveryFrame(Replace)), tile];

        void Replace()
        {
            // The texture is destroyed, and the mesh merely dropped.
            renderer.SharedMaterial.Texture?.Destroy();
            (renderer.Mesh, renderer.SharedMaterial.Texture) = (Primitives.Quad.Clone(), new PixelTexture(8, 8));
            if (Time.FrameCount == 600)
                Console.WriteLine($"resources {((DesktopHost)App.Host).GraphicsResourceCount}");
        }
    }

    private static Material Textured(Texture texture) => new() { Shader = Shader.Unlit, Texture = texture };

    private static SceneObject Tile(Material material, float x, float z, float size = 2) =>
        Make("Tile").At(x, 0, z).Turned(pitch: 90).Scaled(size).With(Mesh(Primitives.Quad, material));

    private sealed class ClippedOverlay : IDrawSource
    {
        private readonly Material blue = Unlit(Colour.Blue, Blend.Transparent);

        public void AddTo(CameraPass pass) { }

        public void AddToOverlay(List<DrawCall> overlay) =>
            overlay.Add(
                new DrawCall(Primitives.Quad, blue, Matrix4x4.CreateScale(400), Clip: new Rect(20, 20, 60, 40))
            );
    }

    private sealed class Capturer(RenderTexture picture) : Component
    {
        protected override IEnumerator OnStartRoutine()
        {
            yield return Wait.EndOfFrame;
            var (filmed, screen) = (App.Host.Display.Capture(picture), App.Host.Display.Capture());
            Console.WriteLine(
                $"captured {(Colour)filmed[48, 48]} {(Colour)filmed[48, 16]} {(Colour)screen[30, 30]} {screen.Width}"
            );
        }
    }
}
