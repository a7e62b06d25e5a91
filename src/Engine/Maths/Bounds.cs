namespace Engine.Maths;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Centre - Extents;
    public Vector3 Max => Centre + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The common part, which is empty when there is none.</summary>
    public Bounds Intersect(Bounds other)
    {
        var min = Vector3.Max(Min, other.Min);
        return FromCorners(min, Vector3.Max(min, Vector3.Min(Max, other.Max)));
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extents);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Centre - Centre), Extents + other.Extents);

    /// <summary>The smallest box around this one once it has been transformed.</summary>
    public Bounds Transformed(Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Centre, matrix),
            (
                Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z
            ).AsVector3()
        );

    public override string ToString() => $"(centre {Centre}, size {Size})";
}
