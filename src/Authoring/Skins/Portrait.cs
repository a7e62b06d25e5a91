namespace Authoring;

/// <summary>Paints a glossy picture of a mesh on a clear background, so that a preview cannot differ from its model.</summary>
/// <remarks>It needs no camera, light or window, and so is the same whichever world is lit when it is first shown.</remarks>
internal sealed class Portrait
{
    private const int Size = 384,
        Samples = 2,
        Side = Size * Samples;

    private const float Fill = 0.9f;

    private static readonly Quaternion pose = Quaternion.Euler(-56, 0, 0) * Quaternion.Euler(0, 24, 0);
    private static readonly Vector3 towardsSun = new Vector3(-0.45f, 0.6f, -0.7f).Normalised,
        towardsGleam = (towardsSun + Vector3.Back).Normalised,
        shade = new(0.56f, 0.52f, 0.74f);

    // Alpha is 0 where nothing is drawn, so that the mean of a pixel's samples is premultiplied.
    private readonly Vector4[] colours = new Vector4[Side * Side];
    private readonly float[] depths = new float[Side * Side];

    /// <summary>A texture that is painted when it is first drawn.</summary>
    public static PixelTexture Of(Func<Mesh> subject) =>
        PixelTexture.Deferred(Size, Size, pixels => new Portrait().Paint(Framed(subject()), pixels));

    private static Mesh Framed(Mesh subject)
    {
        var (posed, framed) = (new Mesh(), new Mesh());
        posed.Append(subject, Matrix4x4.CreateFromQuaternion(pose));
        var scale = Fill * Side / MathF.Max(posed.Bounds.Size.X, posed.Bounds.Size.Y);
        framed.Append(
            posed,
            Matrix4x4.Compose(new Vector3(Side / 2f, Side / 2f, 0) - posed.Bounds.Centre * scale, Quaternion.Identity, new(scale))
        );
        return framed;
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    private static Vector4 Lit(Colour colour, Vector3 normal)
    {
        var light = Vector3.Lerp(shade, Vector3.One, Scalar.SmoothStep(0, 1, 0.25f + 0.85f * Vector3.Dot(normal, towardsSun)));
        var (mirrored, rim) = (Vector3.Dot(normal, towardsGleam), 1 + normal.Z);
        var gleam = Scalar.SmoothStep(0, 0.7f, (mirrored - 0.975f) * 50) + 0.25f * rim * rim * rim;
        return new(Vector3.Lerp(colour.ToVector().AsVector3() * light, Vector3.One, Scalar.Clamp01(gleam)), 1);
    }

    private void Paint(Mesh mesh, Span<Pixel> pixels)
    {
        Array.Fill(depths, float.PositiveInfinity);
        var corners = mesh.Vertices;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Draw(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);

        for (var i = 0; i < pixels.Length; i++)
        {
            var first = Samples * (i / Size * Side + i % Size);
            var sum = colours[first] + colours[first + 1] + colours[first + Side] + colours[first + Side + 1];
            if (sum.W > 0)
                pixels[i] = Colour.FromVector(sum / sum.W).WithAlpha(sum.W / (Samples * Samples));
        }
    }

    private void Draw(Vertex a, Vertex b, Vertex c)
    {
        var (p, q, r) = (a.Position.XY, b.Position.XY, c.Position.XY);
        var area = Area(p, q, r);
        if (area <= 0)
            return;

        var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        var cornerDepths = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        Colour colour = a.Colour;
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var at = new Vector2(x + 0.5f, y + 0.5f);
            var weights = new Vector3(Area(at, q, r), Area(at, r, p), Area(at, p, q)) / area;
            var (index, depth) = (y * Side + x, Vector3.Dot(weights, cornerDepths));
            if (weights.X < 0 || weights.Y < 0 || weights.Z < 0 || depth >= depths[index])
                continue;

            depths[index] = depth;
            colours[index] = Lit(colour, (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalised);
        }
    }
}
