namespace Orvane;

/// <summary>An angle, held in radians. It never wraps, and comparisons are exact.</summary>
public readonly struct Angle : IEquatable<Angle>
{
    public static readonly Angle zero = new(0);
    public static readonly Angle degrees0 = zero;
    public static readonly Angle degrees90 = new(MathF.PI / 2);
    public static readonly Angle degrees180 = new(MathF.PI);
    public static readonly Angle degrees270 = new(3 * MathF.PI / 2);
    public static readonly Angle degrees360 = new(MathF.Tau);
    public static readonly Angle radians0 = zero;
    public static readonly Angle radiansPiOver2 = degrees90;
    public static readonly Angle radiansPi = degrees180;
    public static readonly Angle radians3PiOver2 = degrees270;
    public static readonly Angle radians2Pi = degrees360;

    private const float RadiansPerDegree = 0.017453292f;
    private const float DegreesPerRadian = 57.29578f;

    private readonly float radians;

    public Angle(float radians) => this.radians = radians;

    // As with the radians themselves, an angle that is not a number equals nothing, itself included.
    public static bool operator ==(Angle left, Angle right) => left.radians == right.radians;

    public static bool operator !=(Angle left, Angle right) => left.radians != right.radians;

    public static bool operator <(Angle left, Angle right) => left.radians < right.radians;

    public static bool operator <=(Angle left, Angle right) => left.radians <= right.radians;

    public static bool operator >(Angle left, Angle right) => left.radians > right.radians;

    public static bool operator >=(Angle left, Angle right) => left.radians >= right.radians;

    public static Angle operator +(Angle angle1, Angle angle2) => new(angle1.radians + angle2.radians);

    public static Angle operator -(Angle angle1, Angle angle2) => new(angle1.radians - angle2.radians);

    public static Angle operator -(Angle angle) => new(-angle.radians);

    public static Angle operator *(Angle angle, float scale) => new(angle.radians * scale);

    public static Angle operator /(Angle angle, float scale) => new(angle.radians / scale);

    public static float operator /(Angle angle1, Angle angle2) => angle1.radians / angle2.radians;

    public static Angle FromRadians(float radians) => new(radians);

    public static Angle FromDegrees(float degrees) => new(degrees * RadiansPerDegree);

    public static Angle Acos(float value) => new(MathF.Acos(value));

    public static Angle Asin(float value) => new(MathF.Asin(value));

    public static Angle Atan(float value) => new(MathF.Atan(value));

    public static Angle Atan(float y, float x) => new(MathF.Atan2(y, x));

    /// <summary>Interpolates with <paramref name="t"/> limited to 0..1, and not along the shorter arc.</summary>
    public static Angle Lerp(Angle from, Angle to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Angle LerpUnclamped(Angle from, Angle to, float t) => from + (to - from) * t;

    // Rounding can put the dot product of two like directions just outside the arc cosine's domain.
    public static Angle CalculateAngleBetween(Normal normal1, Normal normal2) =>
        Acos(Math.Clamp(Normal.Dot(normal1, normal2), -1, 1));

    public static Angle CalculateAngleBetween(Vector3 vector1, Vector2 vector2) =>
        CalculateAngleBetween(new Normal(vector1), new Normal(vector2.WithZ()));

    public float ToRadians() => radians;

    public float ToDegrees() => radians * DegreesPerRadian;

    public Angle Abs() => new(MathF.Abs(radians));

    public Angle Clamp(Angle min, Angle max) =>
        this < min ? min
        : this > max ? max
        : this;

    /// <summary>This angle in multiples of a unit, limited to -1..1 on request.</summary>
    public float Normalise(Angle unit, bool clamp) => clamp ? Math.Clamp(this / unit, -1, 1) : this / unit;

    public float Cos() => MathF.Cos(radians);

    public float Sin() => MathF.Sin(radians);

    public float Tan() => MathF.Tan(radians);

    /// <summary>Equal radians; unlike <c>==</c>, it holds for an angle that is not a number, so that a set can find one.</summary>
    public bool Equals(Angle other) => radians.Equals(other.radians);

    public override bool Equals(object? obj) => obj is Angle other && Equals(other);

    public override int GetHashCode() => radians.GetHashCode();

    public override string ToString() => $"{ToDegrees():N1}°";
}
