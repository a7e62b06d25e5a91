/*
 * Keeps a rotation as separate angles and does its arithmetic on each angle alone. The factories
 * for plain numbers meet in the constructor with the degrees flag, and the Angle values then hold
 * radians. Nothing wraps, so 0 and 360 degrees are unequal here though they face the same way.
 */
namespace Orvane;

/// <summary>A rotation as three angles, which turn about z, then x, then y.</summary>
public record struct EulerAngles(Angle x, Angle y, Angle z)
{
    public static readonly EulerAngles zero = new(Angle.zero, Angle.zero, Angle.zero);

    public EulerAngles(float x, float y, float z, bool degrees)
        : this(ToAngle(x, degrees), ToAngle(y, degrees), ToAngle(z, degrees)) { }

    /// <summary>
    /// Adds angle by angle, which in general is not the rotation made by one turn after the other.
    /// 350 and 20 degrees give 370.
    /// </summary>
    public static EulerAngles operator +(EulerAngles a, EulerAngles b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static EulerAngles operator -(EulerAngles a, EulerAngles b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static EulerAngles operator *(EulerAngles a, float scale) => new(a.x * scale, a.y * scale, a.z * scale);

    public static EulerAngles operator /(EulerAngles a, float scale) => new(a.x / scale, a.y / scale, a.z / scale);

    public static EulerAngles FromAngles(Angle x, Angle y, Angle z) => new(x, y, z);

    public static EulerAngles FromRadians(float x, float y, float z) => new(x, y, z, degrees: false);

    public static EulerAngles FromRadians(Vector3 radians) => FromRadians(radians.X, radians.Y, radians.Z);

    public static EulerAngles FromDegrees(float x, float y, float z) => new(x, y, z, degrees: true);

    public static EulerAngles FromDegrees(Vector3 degrees) => FromDegrees(degrees.X, degrees.Y, degrees.Z);

    public readonly Vector3 ToRadians() => new(x.ToRadians(), y.ToRadians(), z.ToRadians());

    public readonly Vector3 ToDegrees() => new(x.ToDegrees(), y.ToDegrees(), z.ToDegrees());

    /// <summary>
    /// Quaternion.Euler is given degrees, so the stored radians are converted first.
    /// </summary>
    public readonly Quaternion ToQuaternion() => Quaternion.Euler(ToDegrees());

    public override readonly string ToString() => $"{{{x}, {y}, {z}}}";

    private static Angle ToAngle(float value, bool degrees) => degrees ? Angle.FromDegrees(value) : new Angle(value);
}
