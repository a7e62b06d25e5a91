namespace Engine.Desktop;

/// <summary>
/// A mesh's triangles on the graphics card. Those whose three corners share one normal go first, so that a draw can
/// light them more cheaply than the rest.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // Meshes are uploaded one at a time, so they share the room for putting their triangles in order.
    private static int[] ordered = [];

    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int vertexRoom;
    private int indexRoom;
    private int? version;

    /// <summary>How many of the indices, from the first, belong to flat triangles.</summary>
    public int FlatIndexCount { get; private set; }

    /// <summary>Makes the triangles the ones that are drawn, and brings them up to date with the mesh.</summary>
    public void Prepare(Mesh mesh)
    {
        if (mesh.Vertices.Length > vertexRoom || mesh.Indices.Length > indexRoom)
            Allocate(mesh);
        Rlgl.EnableVertexArray(array);
        if (version != mesh.Version)
            Upload(mesh);
    }

    /// <summary>Draws some of the triangles, in the order that they are held here.</summary>
    public void Draw(int firstIndex, int indexCount) =>
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Allocate(Mesh mesh)
    {
        Dispose();
        // A mesh that has grown once is likely to grow again.
        var growth = version is null ? 1 : 2;
        (vertexRoom, indexRoom) = (mesh.Vertices.Length * growth, mesh.Indices.Length * growth);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(Vertex), growth > 1);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(int), growth > 1);
        version = null;

        var (slot, offset) = (0u, 0);
        Attribute(3, Gl.Float, sizeof(Vector3));
        Attribute(3, Gl.Float, sizeof(Vector3));
        Attribute(2, Gl.Float, sizeof(Vector2));
        Attribute(4, Gl.UnsignedByte, sizeof(Pixel));

        void Attribute(int components, int type, int size)
        {
            Rlgl.SetVertexAttribute(slot, components, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(slot++);
            offset += size;
        }
    }

    private void Upload(Mesh mesh)
    {
        fixed (Vertex* vertices = mesh.Vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, mesh.Vertices.Length * sizeof(Vertex), 0);
        var count = PutFlatFirst(mesh);
        fixed (int* indices = ordered)
            Rlgl.UpdateVertexBufferElements(indexBuffer, indices, count * sizeof(int), 0);
        version = mesh.Version;
    }

    /// <summary>Fills the shared room with the mesh's flat triangles and then its curved ones, each in their order.</summary>
    private int PutFlatFirst(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        if (ordered.Length < indices.Length)
            ordered = new int[indices.Length];
        var next = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var normal = vertices[indices[i]].Normal;
                var isFlat = vertices[indices[i + 1]].Normal == normal && vertices[indices[i + 2]].Normal == normal;
                if (isFlat != (pass == 0))
                    continue;

                indices.Slice(i, 3).CopyTo(ordered.AsSpan(next));
                next += 3;
            }
            if (pass == 0)
                FlatIndexCount = next;
        }
        return next;
    }
}
