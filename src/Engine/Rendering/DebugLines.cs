namespace Engine.Rendering;

/// <summary>Thin lines in the world that every camera draws, for seeing what code is doing.</summary>
public static class DebugLines
{
    private const float HalfWidthPixels = 1;

    private static Source? source;

    static DebugLines() => RunState.OnReset(() => source = null);

    /// <summary>The lines that the next frame will draw.</summary>
    public static IReadOnlyList<Line> Pending => source?.Lines ?? [];

    /// <summary>Draws a line, white by default, in the next frame and for a span of game time from now.</summary>
    public static void Draw(
        Vector3 start,
        Vector3 end,
        Colour? colour = null,
        float duration = 0,
        bool depthTest = true
    )
    {
        Drawing.Sources.Add(source ??= new Source());
        source.Lines.Add(new Line(start, end, colour ?? Colour.White, Time.Game + duration, depthTest));
    }

    /// <summary>A line, and the game time at which it goes. One without a depth test shows through everything.</summary>
    public readonly record struct Line(Vector3 Start, Vector3 End, Colour Colour, double Until, bool DepthTest);

    private sealed class Source : IDrawSource
    {
        private readonly List<Mesh> meshes = [];
        private readonly Material material = new()
        {
            Shader = Shader.Unlit,
            Blend = Blend.Transparent,
            DoubleSided = true,
        };
        private int passes;

        public List<Line> Lines { get; } = [];

        public void AddTo(CameraPass pass)
        {
            if (Lines.Count == 0)
                return;

            if (passes == meshes.Count)
                meshes.Add(new Mesh());
            var mesh = meshes[passes++];
            mesh.Clear();
            foreach (var line in Lines)
                AddRibbon(mesh, line, pass.Camera);
            pass.Transparent.Add(new DrawCall(mesh, material, Matrix4x4.Identity));
        }

        // This comes after every camera, so it is where a frame's lines are done with.
        public void AddToOverlay(List<DrawCall> overlay)
        {
            passes = 0;
            Lines.RemoveAll(static line => line.Until <= Time.Game);
        }

        private static void AddRibbon(Mesh mesh, Line line, Camera camera)
        {
            var nearest = camera.NearPlane * 1.01f;
            var (startDepth, endDepth) = (camera.WorldToScreen(line.Start).Z, camera.WorldToScreen(line.End).Z);
            if (startDepth < nearest && endDepth < nearest)
                return;

            var cut = Vector3.Lerp(line.Start, line.End, Scalar.InverseLerp(startDepth, endDepth, nearest));
            var start = camera.WorldToScreen(startDepth < nearest ? cut : line.Start);
            var end = camera.WorldToScreen(endDepth < nearest ? cut : line.End);
            var along = (end - start).XY.Normalised * HalfWidthPixels;
            var across = new Vector2(-along.Y, along.X);
            mesh.AddQuad(Corner(start, -across), Corner(start, across), Corner(end, across), Corner(end, -across));

            Vertex Corner(Vector3 pixel, Vector2 offset) =>
                new(
                    camera.ScreenToWorld((pixel.XY + offset).WithZ(line.DepthTest ? pixel.Z : nearest)),
                    Vector3.Up,
                    default,
                    line.Colour
                );
        }
    }
}
