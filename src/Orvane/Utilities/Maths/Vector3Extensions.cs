namespace Orvane;

/// <summary>Comparing and locating points.</summary>
public static class Vector3Extensions
{
    /// <summary>Equal in each component but for the rounding of single precision.</summary>
    public static bool Approximately(this Vector3 a, Vector3 b) =>
        Scalar.Approximately(a.X, b.X) && Scalar.Approximately(a.Y, b.Y) && Scalar.Approximately(a.Z, b.Z);

    /// <summary>How far along the line from a to b a value lies; not limited, and NaN when a equals b.</summary>
    public static float InverseLerp(this Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(b - a, value - a) / Vector3.DistanceSquared(a, b);
}
