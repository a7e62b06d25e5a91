namespace Engine.Rendering;

/// <summary>The plain shapes, each of unit size about the origin. They are shared: clone one to edit it.</summary>
public static class Primitives
{
    /// <summary>A square in the x-y plane that faces -z, towards an unrotated camera.</summary>
    public static Mesh Quad { get; } = Faces("Quad", 0, Vector3.Back);

    /// <summary>A closed cube, whose faces are split so that those of two cubes side by side meet corner to corner.</summary>
    public static Mesh Cube { get; } =
        Faces("Cube", 0.5f, Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down);

    public static Mesh Sphere => field ??= MakeSphere(32, 16);

    /// <summary>Makes a cube in the active scene, with a collider.</summary>
    public static SceneObject CreateCube(Material? material = null)
    {
        var cube = new SceneObject("Cube");
        cube.AddComponent(new MeshRenderer { Mesh = Cube, SharedMaterial = material ?? new Material() });
        cube.AddComponent<BoxCollider>();
        return cube;
    }

    /// <summary>A sphere of diameter 1, with its texture wrapped around the y axis.</summary>
    public static Mesh MakeSphere(int segments, int rings)
    {
        var mesh = new Mesh { Name = "Sphere" };
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var segment = 0; segment <= segments; segment++)
            {
                var uv = new Vector2((float)segment / segments, (float)ring / rings);
                var (radius, depth) = float.SinCosPi(uv.Y);
                var (sin, cos) = float.SinCosPi(2 * uv.X);
                var normal = new Vector3(radius * cos, -depth, radius * sin);
                var corner = mesh.AddVertex(new Vertex(normal / 2, normal, uv));
                if (ring == 0 || segment == 0)
                    continue;

                var below = corner - segments - 1;
                mesh.AddTriangle(below - 1, corner - 1, corner);
                mesh.AddTriangle(corner, below, below - 1);
            }
        }
        return mesh;
    }

    private static Mesh Faces(string name, float distance, params Vector3[] normals)
    {
        // Only the cube has all six faces, and with them no gap.
        var mesh = new Mesh { Name = name, IsClosed = normals.Length == 6 };
        foreach (var normal in normals)
        {
            var up = normal.Y == 0 ? Vector3.Up : Vector3.Forward;
            var right = Vector3.Cross(normal, up);
            // A face that looks down an axis starts a corner later, so that its diagonal lies as its opposite's does.
            if (normal.X + normal.Y + normal.Z < 0)
                mesh.AddQuad(Corner(0, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0));
            else
                mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            Vertex Corner(float u, float v) =>
                new(normal * distance + right * (u - 0.5f) + up * (v - 0.5f), normal, new Vector2(u, v));
        }
        return mesh;
    }
}
