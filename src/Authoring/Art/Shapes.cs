namespace Authoring;

/// <summary>The soft, low-poly solids that the game's props are put together from.</summary>
public static class Shapes
{
    /// <summary>A sheet through a grid of vertices, each quad facing the way that its normals point.</summary>
    public static Mesh Sheet(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var mesh = new Mesh();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = mesh.AddVertex(vertexAt(column, row));
            if (row == 0 || column == 0)
                continue;
            AddFacing(mesh, corner, corner - 1, corner - columns - 1);
            AddFacing(mesh, corner, corner - columns - 1, corner - columns);
        }
        return mesh;
    }

    /// <summary>Turns a profile of (radius, height), given from the top outwards and down, about the y axis.</summary>
    public static Mesh Lathe(Vector2[] profile, int segments = 16, float degrees = 360) =>
        Sweep(profile, segments + 1, i => Matrix4x4.CreateRotationY(float.DegreesToRadians(-degrees * i / segments)));

    /// <summary>Draws a profile of (x, height), given from the top outwards and down, along the z axis.</summary>
    public static Mesh Extrusion(Vector2[] profile, float length) =>
        Sweep(profile, 2, i => Matrix4x4.CreateTranslation(0, 0, length * (i - 0.5f)));

    /// <summary>A box about the origin whose edges and corners are rounded.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 3)
    {
        // A sphere cut into eighths that are pulled apart, with one more row at each pole to close the flat face.
        var (core, arc) = (size / 2 - new Vector3(radius), steps + 1);
        return Sheet(
            4 * arc + 1,
            2 * arc + 2,
            (column, row) =>
            {
                var (quarter, across) = Math.DivRem(column % (4 * arc), arc);
                var (half, down) = Math.DivRem(Math.Clamp(row - 1, 0, 2 * arc - 1), arc);
                var (ring, height) = float.SinCosPi((half + (float)down / steps) / 2);
                var (z, x) = float.SinCosPi((quarter + (float)across / steps) / 2);
                var spread = row == 0 || row > 2 * arc ? 0 : 1;
                var octant = new Vector3(
                    quarter is 0 or 3 ? spread : -spread,
                    1 - 2 * half,
                    quarter < 2 ? spread : -spread
                );
                var normal = new Vector3(x * ring, height, z * ring);
                return new Vertex(core * octant + normal * radius, normal);
            }
        );
    }

    /// <summary>A plump five-pointed star of radius 1 that lies flat, one point towards +z.</summary>
    public static Mesh Star() =>
        Sheet(
            11,
            3,
            (point, ring) =>
            {
                var (x, z) = float.SinCosPi(point / 5f);
                var outward = new Vector3(x, 0, z);
                var reach = (point % 2 == 0 ? 1 : 0.52f) * (ring == 0 ? 0 : 0.4f + 0.3f * ring);
                return new Vertex(
                    outward * reach + Vector3.Up * (0.3f - 0.075f * ring * ring),
                    (Vector3.Up + outward * 0.35f * ring).Normalised
                );
            }
        );

    /// <summary>A rectangle from one corner along two edges, facing the side from which the second is clockwise.</summary>
    public static Mesh Panel(Vector3 corner, Vector3 up, Vector3 across, Colour? near = null, Colour? far = null) =>
        Sheet(
            2,
            2,
            (u, v) =>
                new Vertex(
                    corner + across * u + up * v,
                    Vector3.Cross(up, across).Normalised,
                    new(u, v),
                    (v == 0 ? near : far) ?? Colour.White
                )
        );

    /// <summary>Adds a part to a mesh, moved, turned and tinted, and returns the mesh.</summary>
    public static Mesh Plus(
        this Mesh mesh,
        Mesh part,
        Vector3 at = default,
        Colour? tint = null,
        Vector3 turned = default
    )
    {
        mesh.Append(part, Matrix4x4.Compose(at, Quaternion.Euler(turned), Vector3.One), tint);
        return mesh;
    }

    public static Mesh Scaled(this Mesh mesh, Vector3 scale)
    {
        var scaled = new Mesh();
        scaled.Append(mesh, Matrix4x4.CreateScale(scale));
        return scaled;
    }

    // A point given twice makes a sharp edge, since each copy takes its normal from one side only.
    private static Mesh Sweep(Vector2[] profile, int count, Func<int, Matrix4x4> placement) =>
        Sheet(
            count,
            profile.Length,
            (step, i) =>
            {
                var along =
                    (profile[Math.Min(i + 1, profile.Length - 1)] - profile[i]).Normalised
                    + (profile[i] - profile[Math.Max(i - 1, 0)]).Normalised;
                var normal = new Vector3(-along.Y, along.X, 0).Normalised;
                return new Vertex(
                    Vector3.Transform(profile[i].WithZ(), placement(step)),
                    Vector3.TransformNormal(normal, placement(step))
                );
            }
        );

    private static void AddFacing(Mesh mesh, int a, int b, int c)
    {
        var corners = mesh.Vertices;
        var face = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
        var agreement = Vector3.Dot(face, corners[a].Normal + corners[b].Normal + corners[c].Normal);
        if (MathF.Abs(agreement) > 1e-9f)
            mesh.AddTriangle(a, agreement > 0 ? b : c, agreement > 0 ? c : b);
    }
}
