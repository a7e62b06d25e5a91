namespace Engine.Tests;

public sealed class MeshTests
{
    // Two squares side by side, along x from 0 to 2, each of two triangles.
    private static readonly Mesh squares = Squares();

    [Theory]
    [InlineData(0, 1.5f, 2, 2)] // the first square lies within, the second reaches out
    [InlineData(0, 2.5f, 0, 0)] // both lie within
    [InlineData(-1, 1.5f, 0, 2)] // moved back by one, the first reaches out and the second lies within
    [InlineData(3, 1.5f, 0, 4)] // moved out of it, none lies within
    public void Copy_leaves_out_the_triangles_that_lie_wholly_within_the_box_where_the_transform_puts_them(
        float moved,
        float boxEnd,
        int firstKept,
        int keptCount
    )
    {
        var box = Bounds.FromCorners(new(-0.5f, -1, -0.5f), new(boxEnd, 1, 1.5f));
        var copy = new Mesh { IsClosed = true };
        copy.CopyOutside(squares, Matrix4x4.CreateTranslation(moved, 0, 0), box);

        Assert.Equal(squares.Vertices, copy.Vertices);
        Assert.Equal(squares.Indices.Slice(3 * firstKept, 3 * keptCount), copy.Indices);
        Assert.False(copy.IsClosed);
    }

    private static Mesh Squares()
    {
        var mesh = new Mesh();
        for (var x = 0; x < 2; x++)
            mesh.AddQuad(Corner(x, 0), Corner(x, 1), Corner(x + 1, 1), Corner(x + 1, 0));
        return mesh;

        static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up);
    }
}
