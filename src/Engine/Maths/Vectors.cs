namespace Engine.Maths;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    private const float Negligible = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalised => vector.LengthSquared() < Negligible ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Whether the two are the same place, but for rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Negligible;

        public Vector3 DivideOrZero(Vector3 divisor) =>
            new(vector.XY.DivideOrZero(divisor.XY), Scalar.DivideOrZero(vector.Z, divisor.Z));

        /// <summary>Interpolates with <paramref name="t"/> limited to 0..1, and is exact at both ends.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalised * maxStep;

        /// <summary>The angle between two directions in degrees; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalised => vector.LengthSquared() < Negligible ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector3 WithZ(float z = 0) => new(vector, z);

        public Vector2 DivideOrZero(Vector2 divisor) =>
            new(Scalar.DivideOrZero(vector.X, divisor.X), Scalar.DivideOrZero(vector.Y, divisor.Y));

        /// <summary>Interpolates with <paramref name="t"/> limited to 0..1, and is exact at both ends.</summary>
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);
    }
}
