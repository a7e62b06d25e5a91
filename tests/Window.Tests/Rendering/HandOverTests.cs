/*
 * Checks that FrameRenderer.HandOverAfter gives the number of leading draws that first hold at
 * least half of the pass's triangles, or 0 for an empty pass.
 */
using Engine.Desktop;

namespace WindowTests;

/// <summary>Where the renderer hands the opaque pass to the driver, part of the way through it.</summary>
public sealed class HandOverTests
{
    private static readonly Material material = new();

    /// <summary>
    /// For 3, 0, 3, 3 the half is 4.5 and the running sums are 3, 3, 6, so the answer is 3: an
    /// empty mesh still takes a place.
    /// </summary>
    public static TheoryData<string, int[], int> Passes =>
        new()
        {
            { "nothing to draw", [], 0 },
            { "one draw, handed over at the swap", [300], 1 },
            { "two equal draws", [30, 30], 1 },
            { "half of the triangles in the first two", [3, 3, 3, 3], 2 },
            { "an empty mesh draws nothing", [3, 0, 3, 3], 3 },
            { "a near draw that holds most", [900, 3, 3], 1 },
            { "only the last reaches half", [3, 3, 600], 3 },
        };

    [Theory]
    [MemberData(nameof(Passes))]
    public void The_near_half_of_the_triangles_goes_first(string pass, int[] triangles, int handedOverAfter)
    {
        var calls = triangles.Select(count => new DrawCall(Triangles(count), material, Matrix4x4.Identity)).ToArray();

        Assert.True(handedOverAfter == FrameRenderer.HandOverAfter(calls), pass);
    }

    [Fact]
    public void A_destroyed_mesh_is_not_counted()
    {
        DrawCall[] calls =
        [
            .. new[] { 3, 30, 3, 3 }.Select(count => new DrawCall(Triangles(count), material, default)),
        ];
        // Destroyed after its draw is made, the mesh keeps its place but adds nothing: 6 of 9
        // triangles are reached at the third draw. Were its 30 counted, the answer would be 2.
        calls[1].Mesh.DestroyNow();

        Assert.Equal(3, FrameRenderer.HandOverAfter(calls));
    }

    private static Mesh Triangles(int count)
    {
        var mesh = new Mesh();
        for (var corner = 0; corner < 3; corner++)
            mesh.AddVertex(new Vertex(new Vector3(corner, corner % 2, 0), Vector3.Back));
        // The triangles all share three corners, so meshes differ only in their triangle count.
        for (var triangle = 0; triangle < count; triangle++)
            mesh.AddTriangle(0, 1, 2);
        return mesh;
    }
}
