/*
 * Keeps one mesh's vertices and indices in card buffers and draws them as indexed triangles. Each
 * draw first makes larger buffers if the mesh has outgrown them, then uploads the mesh if its
 * version differs from the last one sent. A mesh that shrinks keeps its room.
 */
namespace Engine.Desktop;

/// <summary>A mesh's triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int vertexRoom;
    private int indexRoom;
    /// <summary>
    /// Null until the first upload and after each allocation, so that fresh, empty buffers always
    /// get filled.
    /// </summary>
    private int? version;

    public void Draw(Mesh mesh)
    {
        if (mesh.Vertices.Length > vertexRoom || mesh.Indices.Length > indexRoom)
            Allocate(mesh);
        Rlgl.EnableVertexArray(array);
        if (version != mesh.Version)
            Upload(mesh);
        Gl.DrawElements(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0);
    }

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
        // Bound before the buffers are made, since the vertex array records the index buffer and
        // the attributes set while it is bound.
        Rlgl.EnableVertexArray(array);
        // Growing from 100 vertices to 150 makes room for 300, as a dynamic buffer.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(Vertex), growth > 1);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(int), growth > 1);
        version = null;
        DescribeVertices();
    }

    /// <summary>Tells the bound vertex array how the shaders read a <see cref="Vertex"/> from its buffer.</summary>
    public static void DescribeVertices()
    {
        // The order must match the fields of Vertex: the offsets come out as 0, 12, 24 and 32.
        var (slot, offset) = (0u, 0);
        Attribute(3, Gl.Float, sizeof(Vector3));
        Attribute(3, Gl.Float, sizeof(Vector3));
        Attribute(2, Gl.Float, sizeof(Vector2));
        Attribute(4, Gl.UnsignedByte, sizeof(Pixel));

        void Attribute(int components, int type, int size)
        {
            // Bytes are normalised, so 255 reaches the shader as 1.
            Rlgl.SetVertexAttribute(slot, components, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(slot++);
            offset += size;
        }
    }

    private void Upload(Mesh mesh)
    {
        fixed (Vertex* vertices = mesh.Vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, mesh.Vertices.Length * sizeof(Vertex), 0);
        fixed (int* indices = mesh.Indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, indices, mesh.Indices.Length * sizeof(int), 0);
        version = mesh.Version;
    }
}
