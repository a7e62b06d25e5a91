namespace Engine.Maths;

/// <summary>Rotations in degrees for left-handed space: yaw 90 faces +x, and pitch 90 faces down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles, each in 0..360, that <c>Quaternion.Euler</c> turns back into this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
                var level = float.Hypot(axes.M31, axes.M33);
                // Looking straight up or down, yaw and roll are one turn, which is given to yaw.
                var (yaw, roll) =
                    level < 1e-4f
                        ? (MathF.Atan2(-axes.M13, axes.M11), 0)
                        : (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22));
                return new(ToDegrees(MathF.Atan2(-axes.M32, level)), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalised == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalised, float.DegreesToRadians(degrees));

        /// <summary>The rotation that faces along a direction; no rotation for a zero one.</summary>
        public static Quaternion Look(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Normalised;
            var right = Vector3.Cross(up ?? Vector3.Up, forward).Normalised;
            if (right == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, forward);

            var axes = Matrix4x4.Identity;
            (axes.X, axes.Y, axes.Z) = (new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0));
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalised, to.Normalised);
            if (axis.Normalised == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalised.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The angle between two rotations in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    // A hair below zero is rounding, and should read as 0 rather than as 360.
    private static float ToDegrees(float radians) =>
        float.RadiansToDegrees(radians) is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
