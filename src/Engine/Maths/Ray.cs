namespace Engine.Maths;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray it meets a plane, if it does.</summary>
    public float? DistanceTo(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Vector3.Dot(plane.Normal, Direction);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }

    /// <summary>How far along the ray it enters a box; a ray that starts inside does not.</summary>
    public float? DistanceTo(Bounds box)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return null;
                continue;
            }

            (low, high) = (low / Direction[axis], high / Direction[axis]);
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
