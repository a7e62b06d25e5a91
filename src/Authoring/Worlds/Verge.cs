namespace Authoring;

/// <summary>The props beyond one end of the board, merged into a mesh whose origin is the middle of that end.</summary>
/// <param name="side">1 for the far end and -1 for the near one.</param>
internal sealed class Verge(int side)
{
    // The near end is seen from more nearly overhead.
    private readonly float lean = side > 0 ? 26 : 44;

    public Mesh Mesh { get; } = new();

    /// <summary>Places a prop so that, whatever its shape, it leaves a gap between itself and the board.</summary>
    public Verge Put(Prop prop, float x, float gap, float scale = 1, float yaw = 0)
    {
        var pose = prop.Pose(scale, yaw, lean);
        var nearest = float.PositiveInfinity;
        foreach (var vertex in prop.Mesh.Vertices)
            nearest = MathF.Min(nearest, side * Vector3.Transform(vertex.Position, pose).Z);
        Mesh.Append(prop.Mesh, pose * Matrix4x4.CreateTranslation(x, 0, side * (gap - nearest)));
        return this;
    }
}
