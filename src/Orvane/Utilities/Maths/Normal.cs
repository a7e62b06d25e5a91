/*
 * Wraps a vector that the constructor normalises, so operations that yield a Normal can hand it a
 * result of another length. A default value skips that step and holds the zero vector, which
 * SlerpUnclamped treats apart. Conversion to Vector3 is implicit, so the vector functions take
 * normals directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>A direction of unit length, or the zero vector where there is none. Equality allows for rounding.</summary>
public readonly struct Normal : IEquatable<Normal>
{
    public static readonly Normal up = new(Vector3.Up);
    public static readonly Normal down = new(Vector3.Down);
    public static readonly Normal left = new(Vector3.Left);
    public static readonly Normal right = new(Vector3.Right);
    public static readonly Normal forward = new(Vector3.Forward);
    public static readonly Normal back = new(Vector3.Back);

    private readonly Vector3 components;

    public Normal(Vector3 components) => this.components = components.Normalised;

    public Normal(Normal other) => this = other;

    public float x => components.X;
    public float y => components.Y;
    public float z => components.Z;

    public static implicit operator Vector3(Normal normal) => normal.components;

    /// <summary>
    /// Gives a plain vector, because the scaled length need not be one.
    /// </summary>
    public static Vector3 operator *(Normal normal, float scale) => normal.components * scale;

    public static Normal operator *(Quaternion rotation, Normal normal) => new(rotation * normal.components);

    public static bool operator ==(Normal lhs, Normal rhs) => lhs.Equals(rhs);

    public static bool operator !=(Normal lhs, Normal rhs) => !lhs.Equals(rhs);

    /// <exception cref="ArgumentOutOfRangeException">The vector is not of unit length.</exception>
    [SuppressMessage("Usage", "CA2208", Justification = "The error names the quantity that is out of range.")]
    public static Normal FromNormalisedVector(Vector3 vector)
    {
        var magnitudeSquared = vector.LengthSquared();
        // Limits the squared length, which saves a square root; the length itself may be off by
        // about 0.0005. (0.6, 0.8, 0) passes with 1, while (1, 1, 0) throws with 2.
        if (magnitudeSquared is < 0.999f or > 1.001f)
        {
            throw new ArgumentOutOfRangeException(
                nameof(magnitudeSquared),
                $"vector is non-normalised. magnitudeSquared={magnitudeSquared}"
            );
        }
        return new Normal(vector);
    }

    /// <inheritdoc cref="FromNormalisedVector(Vector3)"/>
    public static Normal FromNormalisedVector(float x, float y, float z) => FromNormalisedVector(new Vector3(x, y, z));

    public static Normal FromNonNormalisedVector(Vector3 vector) => new(vector);

    public static Normal FromNonNormalisedVector(float x, float y, float z) => new(new Vector3(x, y, z));

    public static Normal FromVectorBetween(Vector3 from, Vector3 to) => new(to - from);

    public static Normal Slerp(Normal a, Normal b, float t) => SlerpUnclamped(a, b, Scalar.Clamp01(t));

    /// <summary>Turns at an even rate along the shortest arc; between opposites, along any half circle.</summary>
    public static Normal SlerpUnclamped(Normal a, Normal b, float t)
    {
        // The zero vector has no direction to turn from or to. Blending from zero to b at 0.25
        // gives a quarter of b, which the constructor stretches back to b.
        if (a == default || b == default)
            return new Normal(Vector3.Lerp(a, b, t));

        // The vector part of the full turn lies along its axis, so only the angle is scaled. From
        // right to up at 0.5 it turns 45 of 90 degrees; a t above 1 goes on past b.
        var turn = Quaternion.FromTo(a, b);
        return Quaternion.AngleAxis(Vector3.Angle(a, b) * t, new Vector3(turn.X, turn.Y, turn.Z)) * a;
    }

    public static float Dot(Normal lhs, Normal rhs) => Vector3.Dot(lhs, rhs);

    public static Normal Cross(Normal lhs, Normal rhs) => new(Vector3.Cross(lhs, rhs));

    /// <summary>
    /// Takes away the part along the plane's normal, then restores unit length. (0.6, 0.8, 0)
    /// against the normal (0, 1, 0) leaves (0.6, 0, 0), so the result is (1, 0, 0).
    /// </summary>
    public static Normal ProjectOnPlane(Normal direction, Normal planeNormal) =>
        new(direction.components - planeNormal * Dot(direction, planeNormal));

    /// <summary>
    /// A zero vector on either side makes the dot product 0 and so gives 90 degrees.
    /// </summary>
    public static Angle AngleBetween(Normal from, Normal to) => Angle.CalculateAngleBetween(from, to);

    public Vector3 ToVector3() => components;

    public bool Equals(Normal other) => components.IsNear(other.components);

    public override bool Equals(object? obj) => obj is Normal other && Equals(other);

    public override int GetHashCode() => x.GetHashCode() ^ (y.GetHashCode() << 2) ^ (z.GetHashCode() >> 2);

    public override string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2}, {z:F2})");
}
