namespace Orvane.Helper;

public static partial class MeshHelper
{
    private const int Segments = 24;

    private static void AddCuboid(Mesh mesh, Vector3 half)
    {
        // Each face's normal, and the directions in which its texture's coordinates grow.
        ReadOnlySpan<(Vector3 Normal, Vector3 U, Vector3 V)> faces =
        [
            (Vector3.Down, Vector3.Left, Vector3.Forward),
            (Vector3.Left, Vector3.Back, Vector3.Up),
            (Vector3.Forward, Vector3.Left, Vector3.Up),
            (Vector3.Back, Vector3.Right, Vector3.Up),
            (Vector3.Right, Vector3.Forward, Vector3.Up),
            (Vector3.Up, Vector3.Left, Vector3.Back),
        ];
        foreach (var (normal, u, v) in faces)
        {
            var first = mesh.Vertices.Length;
            foreach (var uv in (ReadOnlySpan<Vector2>)[new(1, 1), new(0, 1), new(0, 0), new(1, 0)])
                mesh.AddVertex(new((normal + u * (2 * uv.X - 1) + v * (2 * uv.Y - 1)) * half, normal, uv));
            mesh.AddTriangle(first + 3, first + 1, first);
            mesh.AddTriangle(first + 3, first + 2, first + 1);
        }
    }

    // Each end is given as its radius and its height.
    private static void AddCone(Mesh mesh, Vector2 near, Vector2 far, int sides)
    {
        AddCap(near, Vector3.Down);
        AddCap(far, Vector3.Up);
        for (var side = 0; side <= sides; side++)
        {
            mesh.AddVertex(new(Rim(far, side), Outward(side, sides), new((float)side / sides, 1)));
            mesh.AddVertex(new(Rim(near, side), Outward(side, sides), new((float)side / sides, 0)));
        }

        var farCentre = sides + 1;
        for (var side = 1; side <= sides; side++)
            mesh.AddTriangle(0, side, side % sides + 1);
        for (var side = 0; side <= sides; side++)
            mesh.AddTriangle(farCentre + side % sides + 1, farCentre + side, farCentre);
        for (var pair = 2 * farCentre; pair <= 4 * sides; pair += 2)
        {
            mesh.AddTriangle(pair + 2, pair + 1, pair);
            mesh.AddTriangle(pair + 2, pair + 3, pair + 1);
        }

        Vector3 Rim(Vector2 end, int side) => Outward(side, sides) * end.X + Vector3.Up * end.Y;

        void AddCap(Vector2 end, Vector3 normal)
        {
            mesh.AddVertex(new(Vector3.Up * end.Y, normal, new(0.5f)));
            for (var side = 1; side <= sides; side++)
            {
                var around = Outward(mesh.Vertices.Length, sides);
                mesh.AddVertex(new(Rim(end, side), normal, new Vector2(1 + around.X, 1 + around.Z) / 2));
            }
        }
    }

    private static void AddTorus(Mesh mesh)
    {
        const int Steps = 18;
        const float TubeRadius = 0.3f;
        for (var segment = 0; segment <= Segments; segment++)
        {
            for (var step = 0; step <= Steps; step++)
            {
                var (ring, tube) = (Outward(segment, Segments), Outward(step, Steps));
                var normal = ring * tube.Z + Vector3.Up * tube.X;
                var corner = mesh.AddVertex(
                    new(ring + normal * TubeRadius, normal, new((float)segment / Segments, (float)step / Steps))
                );
                if (segment == 0 || step == 0)
                    continue;

                var before = corner - Steps - 1;
                mesh.AddTriangle(before - 1, corner - 1, corner);
                mesh.AddTriangle(before - 1, corner, before);
            }
        }

        // The seam ring is joined to the first, where it lies, and the index array keeps its length of six a vertex.
        var seam = Segments * (Steps + 1);
        for (var step = 0; step < Steps; step++)
        {
            mesh.AddTriangle(seam + step, step, step + 1);
            mesh.AddTriangle(seam + step, step + 1, seam + step + 1);
        }
        PadIndices(mesh);
    }

    private static void AddSphere(Mesh mesh, float radius)
    {
        const int Rings = 16,
            Row = Segments + 1,
            SouthPole = Rings * Row + 1;
        mesh.AddVertex(new(Vector3.Up * radius, Vector3.Up, new(0, 1)));
        for (var ring = 1; ring <= Rings; ring++)
        {
            var latitude = (float)ring / (Rings + 1);
            for (var segment = 0; segment <= Segments; segment++)
            {
                var normal = Outward(segment, Segments) * float.SinPi(latitude) + Vector3.Up * float.CosPi(latitude);
                mesh.AddVertex(new(normal * radius, normal, new((float)segment / Segments, 1 - latitude)));
            }
        }
        mesh.AddVertex(new(Vector3.Down * radius, Vector3.Down));

        for (var segment = 1; segment <= Segments; segment++)
            mesh.AddTriangle(segment + 1, segment, 0);
        for (var ring = 0; ring < Rings - 1; ring++)
        {
            for (var corner = Row * ring + Row + 2; corner <= Row * ring + 2 * Row; corner++)
            {
                mesh.AddTriangle(corner - Row - 1, corner - Row, corner);
                mesh.AddTriangle(corner - Row - 1, corner, corner - 1);
            }
        }
        for (var corner = SouthPole - 2; corner >= SouthPole - Row; corner--)
            mesh.AddTriangle(SouthPole, corner, corner + 1);
        PadIndices(mesh);
    }

    // The index arrays of the sphere and the torus are six entries a vertex long; the unused ones stay 0.
    private static void PadIndices(Mesh mesh)
    {
        while (mesh.Indices.Length < 6 * mesh.Vertices.Length)
            mesh.AddTriangle(0, 0, 0);
    }

    /// <summary>The level direction at one of a number of equal steps round the up axis.</summary>
    private static Vector3 Outward(int step, int steps)
    {
        var (sin, cos) = float.SinCosPi(2f * (step % steps) / steps);
        return new(cos, 0, sin);
    }
}
