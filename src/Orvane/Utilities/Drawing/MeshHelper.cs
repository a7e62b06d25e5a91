namespace Orvane.Helper;

/// <summary>
/// Generates simple shapes, into a given mesh or a new one. Each is built about the up axis, turned onto its
/// generation axis and moved to its origin.
/// </summary>
public static partial class MeshHelper
{
    public static readonly Normal defaultGenerationAxis = Normal.up;

    public static Vector3[] Transform(Vector3[] vectors, Vector3 origin) =>
        Transform(vectors, origin, defaultGenerationAxis);

    public static Vector3[] Transform(Vector3[] vectors, Normal generationAxis) =>
        Transform(vectors, Vector3.Zero, generationAxis);

    public static Vector3[] Transform(Vector3[] vectors, Vector3 origin, Normal generationAxis)
    {
        var turn = Quaternion.FromTo(defaultGenerationAxis, generationAxis);
        return Array.ConvertAll(vectors, vector => turn * vector + origin);
    }

    public static Mesh GenerateCuboid(
        Vector3 size,
        Vector3 origin,
        Normal generationAxis,
        string name,
        Mesh? mesh = null
    ) => Fill(mesh, name, origin, generationAxis, shape => AddCuboid(shape, size / 2));

    public static Mesh GenerateCone(
        float near,
        float nearRadius,
        float far,
        float farRadius,
        int numSides,
        Vector3 origin,
        Normal generationAxis,
        string name,
        Mesh? mesh = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(numSides);
        return Fill(
            mesh,
            name,
            origin,
            generationAxis,
            shape => AddCone(shape, new(nearRadius, near), new(farRadius, far), numSides)
        );
    }

    public static Mesh GenerateCone(
        float near,
        float far,
        Angle fov,
        int numSides,
        Vector3 origin,
        Normal generationAxis,
        string name,
        Mesh? mesh = null
    ) => GenerateCone(near, near * fov.Sin(), far, far * fov.Sin(), numSides, origin, generationAxis, name, mesh);

    public static Mesh GenerateCylinder(
        float height,
        float radius,
        int nbSides,
        Vector3 origin,
        Normal generationAxis,
        string name,
        Mesh? mesh = null
    ) => GenerateCone(0, radius, height, radius, nbSides, origin, generationAxis, name, mesh);

    public static Mesh GenerateFrustum(
        float near,
        float far,
        Angle fov,
        Vector3 origin,
        Normal generationAxis,
        string name,
        Mesh? mesh = null
    ) => GenerateCone(near, far, fov, 4, origin, generationAxis, name, mesh);

    /// <summary>A ring of radius 1 with a tube of radius 0.3.</summary>
    public static Mesh GenerateTorus(Vector3 origin, Normal generationAxis, string name, Mesh? mesh = null) =>
        Fill(mesh, name, origin, generationAxis, AddTorus);

    public static Mesh GenerateSphere(float radius, Vector3 origin, string name, Mesh? mesh = null) =>
        Fill(mesh, name, origin, defaultGenerationAxis, shape => AddSphere(shape, radius));

    private static Mesh Fill(Mesh? mesh, string name, Vector3 origin, Normal generationAxis, Action<Mesh> addShape)
    {
        mesh ??= new Mesh();
        mesh.Clear();
        mesh.Name = name;
        addShape(mesh);

        var turn = Quaternion.FromTo(defaultGenerationAxis, generationAxis);
        foreach (ref var vertex in mesh.EditVertices())
            (vertex.Position, vertex.Normal) = (turn * vertex.Position + origin, turn * vertex.Normal);
        return mesh;
    }
}
