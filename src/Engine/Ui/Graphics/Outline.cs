/*
 * Replaces a mesh with eight recoloured copies of itself, shifted around an ellipse, followed by
 * the untouched original. Modify does this on a finished mesh, while the setters and the enable
 * and disable hooks mark the object's Graphic dirty so that its mesh is made again.
 */
namespace Engine.Ui;

/// <summary>Rims the graphic on its object with shifted copies of it in one colour.</summary>
public sealed class Outline : UiComponent, IMeshEffect
{
    private const int Copies = 8;

    [Authored]
    public Colour Colour
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Colour.Black;

    /// <summary>How far the rim reaches sideways, and up and down.</summary>
    [Authored]
    public Vector2 Distance
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Vector2.One;

    public void Modify(Mesh mesh)
    {
        // The source is copied out first, because the same mesh is cleared and then refilled with
        // nine times the geometry.
        using var vertexLease = ListPool<Vertex>.Lease(out var vertices);
        using var indexLease = ListPool<int>.Lease(out var indices);
        vertices.AddRange(mesh.Vertices);
        indices.AddRange(mesh.Indices);
        mesh.Clear();

        // The extra last round adds the original, so that it comes after the rim in drawing order.
        for (var copy = 0; copy <= Copies; copy++)
        {
            var (sin, cos) = float.SinCosPi(2f * copy / Copies);
            var shift = (new Vector2(cos, sin) * Distance).WithZ();
            var first = mesh.Vertices.Length;
            foreach (var vertex in vertices)
                mesh.AddVertex(copy < Copies ? Rim(vertex, shift) : vertex);
            // Indices count from the start of their own copy, so each is moved up by the vertices
            // already added.
            for (var i = 0; i < indices.Count; i += 3)
                mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }

    protected override void OnEnable() => GetComponent<Graphic>()?.MarkMeshDirty();

    protected override void OnDisable() => GetComponent<Graphic>()?.MarkMeshDirty();

    /// <summary>
    /// The rim fades with the graphic: an outline alpha of 0.5 on a vertex alpha of 128 gives about
    /// 0.25.
    /// </summary>
    private Vertex Rim(Vertex vertex, Vector3 shift) =>
        new((vertex.Position + shift).XY, Colour.WithAlpha(Colour.A * vertex.Colour.A / byte.MaxValue), vertex.Uv);

    private void ChangeMesh<T>(ref T setting, T value)
    {
        if (Change(ref setting, value) && IsActiveAndEnabled)
            GetComponent<Graphic>()?.MarkMeshDirty();
    }
}
