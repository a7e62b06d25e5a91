using System.Runtime.CompilerServices;

namespace Authoring;

/// <summary>Paints a glossy picture of a mesh on a clear background, so that a preview cannot differ from its model.</summary>
/// <remarks>It needs no camera, light or window, and so is the same whichever world is lit when it is first shown.
/// Its loops are optimised at once, because a picker that opens waits for them before the JIT would get round to it.</remarks>
internal sealed class Portrait
{
    private const int Size = 384,
        Samples = 2,
        Side = Size * Samples;

    private const float Fill = 0.9f;

    private static readonly Vector3 towardsSun = new Vector3(-0.45f, 0.6f, -0.7f).Normalised,
        towardsGleam = (towardsSun + Vector3.Back).Normalised,
        shade = new(0.56f, 0.52f, 0.74f);

    // Three for each triangle, placed in samples.
    private readonly Vertex[] corners;

    // For each sample, how near its triangle is, or 0 without one, and that triangle's first corner.
    private readonly (float Nearness, int First)[] nearest = new (float, int)[Side * Side];

    private Portrait(Mesh framed) =>
        corners = Array.ConvertAll(framed.Indices.ToArray(), index => framed.Vertices[index]);

    /// <summary>A texture that is painted when it is first drawn.</summary>
    public static PixelTexture Of(Func<Mesh> subject, (float Pitch, float Yaw) view) =>
        PixelTexture.Deferred(
            Size,
            Size,
            pixels =>
                new Portrait(
                    Framed(subject(), Quaternion.Euler(-view.Pitch, 0, 0) * Quaternion.Euler(0, view.Yaw, 0))
                ).Paint(pixels)
        );

    private static Mesh Framed(Mesh subject, Quaternion pose)
    {
        var (posed, framed) = (new Mesh(), new Mesh());
        posed.Append(subject, Matrix4x4.CreateFromQuaternion(pose));
        var scale = Fill * Side / MathF.Max(posed.Bounds.Size.X, posed.Bounds.Size.Y);
        framed.Append(
            posed,
            Matrix4x4.Compose(
                new Vector3(Side / 2f, Side / 2f, 0) - posed.Bounds.Centre * scale,
                Quaternion.Identity,
                new(scale)
            )
        );
        return framed;
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    private static Vector3 Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 at) =>
        new(Area(at, b, c), Area(at, c, a), Area(at, a, b));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Lit(ReadOnlySpan<Vertex> triangle, Vector2 at)
    {
        var weights = Weights(triangle[0].Position.XY, triangle[1].Position.XY, triangle[2].Position.XY, at);
        var normal = Vector3.Normalize(
            triangle[0].Normal * weights.X + triangle[1].Normal * weights.Y + triangle[2].Normal * weights.Z
        );
        Colour colour = triangle[0].Colour;
        var light = Vector3.Lerp(
            shade,
            Vector3.One,
            Scalar.SmoothStep(0, 1, 0.25f + 0.85f * Vector3.Dot(normal, towardsSun))
        );
        var (mirrored, rim) = (Vector3.Dot(normal, towardsGleam), 1 + normal.Z);
        var gleam = Scalar.SmoothStep(0, 0.7f, (mirrored - 0.975f) * 50) + 0.25f * rim * rim * rim;
        return new(Vector3.Lerp(colour.ToVector().AsVector3() * light, Vector3.One, Scalar.Clamp01(gleam)), 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Span<Pixel> pixels)
    {
        for (var first = 0; first < corners.Length; first += 3)
            Draw(first);

        for (var i = 0; i < pixels.Length; i++)
        {
            var (sum, colour, shaded) = (Vector4.Zero, Vector4.Zero, -1);
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                var (x, y) = (i % Size * Samples + sample % Samples, i / Size * Samples + sample / Samples);
                var (nearness, first) = nearest[y * Side + x];
                if (nearness == 0)
                    continue;
                if (first != shaded)
                    colour = Lit(corners.AsSpan(shaded = first, 3), new(x + 0.5f, y + 0.5f));
                sum += colour;
            }
            if (sum.W > 0)
                pixels[i] = Colour.FromVector(sum / sum.W).WithAlpha(sum.W / (Samples * Samples));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(int first)
    {
        var (a, b, c) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
        var area = Area(a.XY, b.XY, c.XY);
        if (area <= 0)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var depths = new Vector3(a.Z, b.Z, c.Z) / area;
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var weights = Weights(a.XY, b.XY, c.XY, new(x + 0.5f, y + 0.5f));
            var nearness = Side - Vector3.Dot(weights, depths);
            if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero) && nearness > nearest[y * Side + x].Nearness)
                nearest[y * Side + x] = (nearness, first);
        }
    }
}
