namespace Engine.Desktop;

/// <summary>
/// The triangles of several draws joined into one, placed in the world and sent to the graphics card afresh for each
/// draw. Each draw's triangles go into the buffers after the last one's, so that no draw of the frame overwrites what
/// an earlier one still reads, and from the start again once they are full.
/// </summary>
internal sealed unsafe class GpuStream : IDisposable
{
    // Room for the small see-through things of a few frames before the buffers are filled from the start again.
    private const int FirstVertexRoom = 4096;

    private Vertex[] vertices = new Vertex[256];
    private int[] indices = new int[384];
    private int vertexCount;
    private int indexCount;

    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int vertexRoom;
    private int indexRoom;
    private int nextVertex;
    private int nextIndex;

    /// <summary>Whether it holds buffers on the graphics card.</summary>
    public bool IsMade => array != 0;

    /// <summary>Adds a draw's triangles, in the order that its mesh holds them.</summary>
    /// <param name="call">The draw; its transform and its material's texture scale and offset are worked in.</param>
    public void Add(in DrawCall call)
    {
        var (mesh, transform) = (call.Mesh, call.Transform);
        var source = mesh.Vertices;
        Grow(ref vertices, vertexCount + source.Length);
        Grow(ref indices, indexCount + mesh.Indices.Length);

        // As the vertex shader turns normals: by the inverse transpose, which is the cofactors' direction.
        var normals = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
        var (scale, offset) = (call.Material.TextureScale, call.Material.TextureOffset);
        var placed = vertices.AsSpan(vertexCount, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var vertex = source[i];
            placed[i] = new Vertex(
                Vector3.Transform(vertex.Position, transform),
                Vector3.TransformNormal(vertex.Normal, normals).Normalised,
                vertex.Uv * scale + offset,
                vertex.Colour
            );
        }

        var joined = indices.AsSpan(indexCount, mesh.Indices.Length);
        mesh.Indices.CopyTo(joined);
        // The joined draw takes its front faces from one winding, so a mirrored draw's triangles are turned round.
        var isMirrored = transform.GetDeterminant() < 0;
        for (var i = 0; i < joined.Length; i += 3)
        {
            if (isMirrored)
                (joined[i + 1], joined[i + 2]) = (joined[i + 2], joined[i + 1]);
            for (var corner = i; corner < i + 3; corner++)
                joined[corner] += vertexCount;
        }
        (vertexCount, indexCount) = (vertexCount + source.Length, indexCount + joined.Length);
    }

    /// <summary>Draws what has been added since the last draw, as one.</summary>
    public void Draw()
    {
        if (vertexCount > vertexRoom || indexCount > indexRoom)
            Allocate();
        else if (nextVertex + vertexCount > vertexRoom || nextIndex + indexCount > indexRoom)
            (nextVertex, nextIndex) = (0, 0);

        foreach (ref var index in indices.AsSpan(0, indexCount))
            index += nextVertex;
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertexCount * sizeof(Vertex), nextVertex * sizeof(Vertex));
        fixed (int* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indexCount * sizeof(int), nextIndex * sizeof(int));
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, nextIndex * sizeof(int));

        (nextVertex, nextIndex) = (nextVertex + vertexCount, nextIndex + indexCount);
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        if (!IsMade)
            return;

        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        array = 0;
    }

    private static void Grow<T>(ref T[] room, int needed)
    {
        if (room.Length < needed)
            Array.Resize(ref room, Math.Max(needed, 2 * room.Length));
    }

    private void Allocate()
    {
        Dispose();
        vertexRoom = Math.Max(FirstVertexRoom, 2 * vertexCount);
        indexRoom = Math.Max(FirstVertexRoom * 3 / 2, 2 * indexCount);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(Vertex), true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(int), true);
        GpuMesh.DescribeVertices();
        (nextVertex, nextIndex) = (0, 0);
    }
}
