using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>An editable list of triangles. A triangle faces the side from which its corners run clockwise.</summary>
public sealed class Mesh : Asset
{
    [Authored]
    private readonly List<Vertex> vertices = [];

    [Authored]
    private readonly List<int> indices = [];
    private Bounds? bounds;

    /// <summary>
    /// Whether the triangles close around a solid. Where two closed meshes touch in a batch, the faces between them
    /// cannot be seen, and are left out.
    /// </summary>
    [Authored]
    public bool IsClosed { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three vertex numbers for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Rises with every edit, so that what was made from the mesh can tell that it is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Measure();

    internal LinkedList<Piece>? Users { get; set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Edited();
    }

    /// <summary>
    /// Gives back the room that the mesh once needed for more triangles, where it is more than twice what it holds now.
    /// A mesh that is filled again and again for different shapes would otherwise keep the room of its largest.
    /// </summary>
    public void ShedRoom()
    {
        if (vertices.Capacity > 2 * vertices.Count)
            vertices.Capacity = vertices.Count;
        if (indices.Capacity > 2 * indices.Count)
            indices.Capacity = indices.Count;
    }

    /// <summary>Adds a vertex and returns its number.</summary>
    public int AddVertex(Vertex vertex)
    {
        vertices.Add(vertex);
        Edited();
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        Edited();
    }

    /// <summary>Adds four corners, given clockwise, and the two triangles between them.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
        Edited();
    }

    /// <summary>Adds another mesh's triangles, transformed and tinted.</summary>
    public void Append(Mesh other, Matrix4x4 transform, Colour? tint = null)
    {
        var first = vertices.Count;
        // Normals stay at right angles to a stretched surface only under the inverse transpose.
        var normals = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
        foreach (var vertex in other.Vertices)
        {
            vertices.Add(
                new Vertex(
                    Vector3.Transform(vertex.Position, transform),
                    Vector3.TransformNormal(vertex.Normal, normals).Normalised,
                    vertex.Uv,
                    tint is { } colour ? vertex.Colour * colour : vertex.Colour
                )
            );
        }

        var mirrored = transform.GetDeterminant() < 0;
        var source = other.Indices;
        for (var i = 0; i < source.Length; i++)
            indices.Add(first + source[mirrored ? source.Length - 1 - i : i]);
        Edited();
    }

    /// <summary>
    /// Becomes a copy of another mesh without its triangles that lie wholly within a box, for a part of it that something
    /// opaque always covers: each pixel of a hidden triangle still costs a depth test in every frame.
    /// </summary>
    /// <param name="transform">Takes the other mesh's positions to where the box is.</param>
    public void CopyOutside(Mesh other, Matrix4x4 transform, Bounds box)
    {
        vertices.Clear();
        vertices.AddRange(other.Vertices);
        indices.Clear();
        var source = other.Indices;
        for (var i = 0; i < source.Length; i += 3)
            if (!(IsWithin(source[i]) && IsWithin(source[i + 1]) && IsWithin(source[i + 2])))
                indices.AddRange(source[i], source[i + 1], source[i + 2]);
        IsClosed = false;
        Edited();

        bool IsWithin(int index) => box.Contains(Vector3.Transform(vertices[index].Position, transform));
    }

    /// <summary>Removes the triangles whose first index is at a marked place, keeping every vertex.</summary>
    internal void RemoveTriangles(ReadOnlySpan<bool> marked)
    {
        var kept = 0;
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (marked[i / 3])
                continue;
            (indices[kept], indices[kept + 1], indices[kept + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            kept += 3;
        }
        indices.RemoveRange(kept, indices.Count - kept);
        Edited();
    }

    /// <summary>The vertices, to be changed in place before anything else reads the mesh.</summary>
    public Span<Vertex> EditVertices()
    {
        Edited();
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var corners = EditVertices();
        foreach (ref var corner in corners)
            corner.Normal = Vector3.Zero;

        for (var i = 0; i < indices.Count; i += 3)
        {
            var origin = corners[indices[i]].Position;
            var face = Vector3.Cross(
                corners[indices[i + 1]].Position - origin,
                corners[indices[i + 2]].Position - origin
            );
            foreach (var index in Indices.Slice(i, 3))
                corners[index].Normal += face;
        }

        foreach (ref var corner in corners)
            corner.Normal = corner.Normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(corner.Normal);
    }

    private protected override void End() => Edited();

    private void Edited()
    {
        Version++;
        bounds = null;
        Piece.MarkAll(Users);
    }

    private Bounds Measure()
    {
        if (vertices.Count == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }
}
