namespace Engine.Rendering;

/// <summary>The part of the world that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool MaySee(Bounds box) =>
        Reaches(box, columns.W + columns.X)
        && Reaches(box, columns.W - columns.X)
        && Reaches(box, columns.W + columns.Y)
        && Reaches(box, columns.W - columns.Y)
        && Reaches(box, columns.Z)
        && Reaches(box, columns.W - columns.Z);

    private static bool Reaches(Bounds box, Vector4 plane) =>
        Vector3.Dot(box.Centre, plane.AsVector3()) + Vector3.Dot(box.Extents, Vector3.Abs(plane.AsVector3())) + plane.W
        >= 0;
}
