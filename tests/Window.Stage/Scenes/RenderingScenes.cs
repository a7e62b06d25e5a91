using System.Collections;
using Engine.Desktop;
using Orvane.Helper;
using Orvane.Ui;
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

    /// <summary>
    /// Tinted cubes turned to show three faces each, casting shadows on the ground and on one another under a low sun.
    /// A press gives every material a gloss too faint to show, which the renderer lights at each pixel where it lit the
    /// matt ones at their corners, and shows a red square at the top left.
    /// </summary>
    [TestScene]
    public static IEnumerable<SceneObject> Facets()
    {
        var tinted = new Material { Colour = new Colour(0.9f, 0.6f, 0.3f) };
        tinted.SetColour(Material.LitTint, new Colour(1, 0.9f, 0.7f));
        tinted.SetColour(Material.ShadeTint, new Colour(0.3f, 0.2f, 0.6f));
        tinted.SetColour(Material.TopTint, new Colour(0.8f, 1, 0.9f));
        var ground = new Material();
        ground.SetColour(Material.TopTint, new Colour(0.9f, 0.8f, 1));
        var green = new Material { Colour = Colour.Green };
        var marker = Make("Marker")
            .At(-4, 1, 7.5f)
            .Turned(pitch: 90)
            .With(Mesh(Primitives.Quad, Unlit(Colour.Red), castsShadows: false))
            .Inactive();
        return
        [
            CameraAbove(),
            Sun(pitch: 35, yaw: 60),
            Tile(ground, 0, 0, size: 30),
            Cube("Tall", tinted).At(-1, 2, 1).Scaled(1, 4, 1),
            Cube("Turned", tinted).At(1.5f, 1, -0.5f).Turned(35, 40, 20).Scaled(1.5f),
            Cube("Leaning", green).At(-1, 1, -3).Turned(-30, 10, 45),
            marker,
            Make("Polisher").With(new EveryFrame(() => Polish(Touch.WentDown))),
        ];

        void Polish(bool now)
        {
            if (!now)
                return;

            foreach (var material in (Material[])[tinted, ground, green])
                material.SetFloat(Material.Gloss, 1e-4f);
            marker.SetActive(true);
        }
    }

    /// <summary>
    /// See-through things that the renderer joins into few draws, over dark ground. Overlapping squares, their corners of
    /// four colours, each with a material of its own that scales and offsets one texture in its own way, one turned,
    /// mirrored or turned away from the camera; and above them lit panes, seen from either side, tilted towards and away
    /// from a low sun. A press gives each of them a texture of its own with the same pixels, which keeps every one in a
    /// draw by itself; it prints the draws of a frame before and after, and shows a red square at the top left.
    /// </summary>
    [TestScene]
    public static IEnumerable<SceneObject> Joined()
    {
        var sheet = new PixelTexture(4, 4) { Repeats = true, IsSmooth = false };
        var texels = sheet.EditPixels();
        for (var i = 0; i < texels.Length; i++)
            texels[i] = new Colour((i % 4) / 3f, (i / 4) / 3f, i % 3 / 2f, 0.35f + i % 5 * 0.15f);
        var square = Primitives.Quad.Clone();
        var corners = square.EditVertices();
        Colour[] tints = [Colour.White, new(1, 0.5f, 0.5f), new(0.5f, 1, 0.5f, 0.8f), new(0.5f, 0.5f, 1, 0.6f)];
        for (var i = 0; i < corners.Length; i++)
            corners[i].Colour = tints[i % tints.Length];

        SceneObject[] squares =
        [
            Square(-2, 4, 0.1f, yaw: 0, new(3), new(1, 1), default),
            Square(-0.5f, 3.2f, 0.2f, yaw: 25, new(3), new(2, 1), new(0.25f, 0)),
            Square(1, 4.4f, 0.3f, yaw: -40, new(-3, 3, 3), new(1, 2), new(0, 0.5f)),
            Square(0, 5.5f, 0.4f, yaw: 60, new(2.5f), new(-1, 1), new(0.5f, 0.5f)),
            Square(-1.5f, 5.8f, 0.5f, yaw: 10, new(3), new(3, 3), new(0.1f, 0.2f)),
            Square(1.5f, 3.5f, 0.6f, yaw: 0, new(3), new(1, 1), default).Turned(pitch: -90),
        ];
        SceneObject[] panes =
        [
            Pane(-2, -3, 1, pitch: 55, yaw: 20, new(3)),
            Pane(0, -2.5f, 1.1f, pitch: 130, yaw: -30, new(3)),
            Pane(2, -3.5f, 1.2f, pitch: -60, yaw: 0, new(3)),
            Pane(0.5f, -4.5f, 1.3f, pitch: 70, yaw: 0, new(-3, 3, 3)),
        ];
        var marker = Make("Marker")
            .At(-4, 2, 7.5f)
            .Turned(pitch: 90)
            .With(Mesh(Primitives.Quad, Unlit(Colour.Red), castsShadows: false))
            .Inactive();
        var (drawsBefore, framesToCount) = (0, 0);
        return
        [
            CameraAbove(),
            Sun(pitch: 40, yaw: 70),
            Tile(Unlit(new Colour(0.1f, 0.1f, 0.15f)), 0, 0, size: 30),
            .. squares,
            .. panes,
            marker,
            Make("Parter").With(new EveryFrame(Part)),
        ];

        SceneObject Square(float x, float z, float height, float yaw, Vector3 scale, Vector2 tiling, Vector2 offset)
        {
            var material = Unlit(new Colour(1, 1, 1, 0.9f), Blend.Transparent);
            (material.Texture, material.TextureScale, material.TextureOffset) = (sheet, tiling, offset);
            return Make("Square")
                .At(x, height, z)
                .Turned(pitch: 90, yaw: yaw)
                .Scaled(scale.X, scale.Y, scale.Z)
                .With(Mesh(square, material, castsShadows: false));
        }

        static SceneObject Pane(float x, float z, float height, float pitch, float yaw, Vector3 scale)
        {
            var material = new Material
            {
                Blend = Blend.Transparent,
                DoubleSided = true,
                Colour = new Colour(0.95f, 0.75f, 0.4f, 0.75f),
            };
            material.SetColour(Material.ShadeTint, new Colour(0.3f, 0.3f, 0.6f));
            return Make("Pane")
                .At(x, height, z)
                .Turned(pitch, yaw)
                .Scaled(scale.X, scale.Y, scale.Z)
                .With(Mesh(Primitives.Quad, material, castsShadows: false));
        }

        void Part()
        {
            var host = (DesktopHost)App.Host;
            if (Touch.WentDown && !marker.ActiveSelf)
            {
                drawsBefore = host.DrawCount;
                foreach (var thing in squares.Concat(panes))
                {
                    var material = thing.GetComponent<MeshRenderer>()!.SharedMaterial;
                    material.Texture = CopyOf(material.Texture as PixelTexture);
                }
                marker.SetActive(true);
                framesToCount = 3;
            }
            else if (framesToCount > 0 && --framesToCount == 0)
            {
                Console.WriteLine($"draws {drawsBefore} then {host.DrawCount}");
            }
        }

        // An untextured material's copy is white, which leaves its colour as it was.
        static PixelTexture CopyOf(PixelTexture? texture)
        {
            var copy = new PixelTexture(texture?.Width ?? 1, texture?.Height ?? 1) { Repeats = true, IsSmooth = false };
            if (texture is null)
                copy.EditPixels().Fill(Colour.White);
            else
                texture.Pixels.CopyTo(copy.EditPixels());
            return copy;
        }
    }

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

    /// <summary>
    /// Three white lit tiles at z = 0 under a light from straight above, and a lightmap that is dark on its left half
    /// and white on its right. The western tile takes the whole lightmap, the middle one none, and the eastern one the
    /// dark half alone.
    /// </summary>
    [TestScene]
    public static IEnumerable<SceneObject> Baked()
    {
        var halves = new PixelTexture(2, 1) { IsSmooth = false };
        (halves.EditPixels()[0], halves.EditPixels()[1]) = (new Colour(0.25f, 0.25f, 0.25f), Colour.White);
        Drawing.Lightmaps.Add(halves);
        return
        [
            CameraAbove(),
            Sun(pitch: 90),
            Make("Whole").With(new LightmapMerger { lightMapIndex = 0 }).Holding(Tile(new Material(), -3, 0)),
            Tile(new Material(), 0, 0),
            Make("Dark half")
                .With(new LightmapMerger { lightMapIndex = 0, lightmapScaleOffset = new(0.5f, 1, 0, 0) })
                .Holding(Tile(new Material(), 3, 0)),
        ];
    }

    /// <summary>
    /// On the left, a camera that keeps its depths looks down on a cube at y = 10 over a ground tile 3 wide, from
    /// y = 20 with its far plane at 40; on the right, a camera that keeps none shows those depths on a tile that fills
    /// its view. It prints the depths read back at the middle and 1.25 and 2 units north, and who has depths.
    /// </summary>
    [TestScene]
    public static IEnumerable<SceneObject> Depths()
    {
        var picture = new Material { Shader = Shader.Unlit };
        var keeping = new Camera
        {
            Orthographic = true,
            OrthographicSize = 8,
            FarPlane = 40,
            Viewport = new Rect(0, 0, 0.5f, 1),
            DepthTextureMode = DepthTextureMode.Depth,
        };
        var showing = new Camera
        {
            Orthographic = true,
            OrthographicSize = 8,
            Viewport = new Rect(0.5f, 0, 0.5f, 1),
        };
        return
        [
            Make("Keeping").At(100, 20, 0).Turned(pitch: 90).With(keeping),
            Make("Showing")
                .At(0, 20, 0)
                .Turned(pitch: 90)
                .With(showing, new EveryFrame(() => picture.Texture = keeping.DepthTexture)),
            Cube("Raised", Colour.Red).At(100, 10, 0).Scaled(2),
            Tile(new Material(), 100, 0, size: 3),
            Make("Shown").At(0, 0, 0).Turned(pitch: 90).Scaled(4.5f, 16, 1).With(Mesh(Primitives.Quad, picture)),
            Make("Reader").With(new DepthReader(keeping, showing)),
        ];
    }

    /// <summary>
    /// A white square turned a little on black, seen on the left by a camera that smooths its edges and on the right by
    /// one that does not; and the same by two cameras into small textures. It prints the in-between pixels of both
    /// textures, and of the left and right halves of the screen as it reads it back.
    /// </summary>
    [TestScene]
    public static IEnumerable<SceneObject> Edges()
    {
        var (smooth, hard) = (new RenderTexture(64, 64), new RenderTexture(64, 64));
        return
        [
            Viewer(0, new Rect(0, 0, 0.5f, 1), smoothing: true),
            Viewer(0, new Rect(0.5f, 0, 0.5f, 1), smoothing: false),
            Viewer(100, Rect.Unit, smoothing: true, smooth),
            Viewer(100, Rect.Unit, smoothing: false, hard),
            Tile(Unlit(Colour.White), 0, 0, size: 3).Turned(90, 20),
            Tile(Unlit(Colour.White), 100, 0, size: 3).Turned(90, 20),
            Make("Counter").With(new EdgeCounter(smooth, hard)),
        ];

        static SceneObject Viewer(float x, Rect viewport, bool smoothing, RenderTexture? target = null) =>
            Make("Viewer")
                .At(x, 20, 0)
                .Turned(pitch: 90)
                .With(
                    new Camera
                    {
                        Orthographic = true,
                        OrthographicSize = target is null ? 8 : 4,
                        Viewport = viewport,
                        Target = target,
                        AntiAliasing = smoothing,
                    }
                );
    }

    /// <summary>
    /// Over blue, two red sprites 600 by 200 design pixels, one above the middle of the screen and one below. The upper
    /// one keeps its alpha in a second texture, in thirds of white, grey and black; the lower one has none.
    /// </summary>
    [TestScene]
    public static IEnumerable<SceneObject> SplitAlpha()
    {
        var red = new PixelTexture(3, 1);
        red.EditPixels().Fill(Colour.Red);
        var thirds = new PixelTexture(3, 1) { IsSmooth = false };
        (thirds.EditPixels()[0], thirds.EditPixels()[1], thirds.EditPixels()[2]) = (
            Colour.White,
            Colour.Grey,
            Colour.Black
        );
        return
        [
            Make("Camera").With(new Camera { Background = Colour.Blue, CullingMask = 0 }),
            Overlay("Sprites")
                .Holding(
                    Element("Split")
                        .With(new OrvaneImage { sprite = new Sprite(red) { AlphaTexture = thirds } })
                        .Sized(600, 200)
                        .Pinned(Anchor.Centre, 0, 200),
                    Element("Whole")
                        .With(new OrvaneImage { sprite = new Sprite(red) })
                        .Sized(600, 200)
                        .Pinned(Anchor.Centre, 0, -200)
                ),
        ];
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

    private sealed class DepthReader(Camera keeping, Camera showing) : Component
    {
        protected override IEnumerator OnStartRoutine()
        {
            yield return Wait.EndOfFrame;
            var depths = App.Host.Display.Capture(keeping.DepthTexture!);
            var (x, y) = (depths.Width / 2, depths.Height / 2);
            Console.WriteLine(
                $"depths {Grey(0)} {Grey(1.25f)} {Grey(2)} {depths.Width}x{depths.Height} "
                    + $"{keeping.DepthTexture is not null} {showing.DepthTexture is not null}"
            );

            // A unit is 60 pixels.
            int Grey(float north) => depths[x, y + (int)(north * 60)].R;
        }
    }

    private sealed class EdgeCounter(RenderTexture smooth, RenderTexture hard) : Component
    {
        protected override IEnumerator OnStartRoutine()
        {
            yield return Wait.EndOfFrame;
            var screen = App.Host.Display.Capture();
            var (left, right) = (Between(screen, 0, screen.Width / 2), Between(screen, screen.Width / 2, screen.Width));
            Console.WriteLine($"edges {Between(Capture(smooth))} {Between(Capture(hard))} {left} {right}");

            static PixelTexture Capture(RenderTexture texture) => App.Host.Display.Capture(texture);

            static int Between(PixelTexture picture, int fromX = 0, int toX = int.MaxValue)
            {
                var count = 0;
                for (var y = 0; y < picture.Height; y++)
                for (var x = fromX; x < Math.Min(toX, picture.Width); x++)
                    count += picture[x, y].R is > 25 and < 230 ? 1 : 0;
                return count;
            }
        }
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
