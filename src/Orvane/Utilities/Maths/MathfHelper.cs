namespace Orvane;

/// <summary>Arithmetic on wide numbers. Where a comparison meets NaN, the second operand is the answer.</summary>
public static class MathfHelper
{
    public static T Max<T>(T a, T b)
        where T : INumber<T> => a > b ? a : b;

    public static T Min<T>(T a, T b)
        where T : INumber<T> => a < b ? a : b;

    public static double Abs(double d) => Math.Abs(d);

    public static double Clamp01(double value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> limited to 0..1.</summary>
    public static double Lerp(double a, double b, double t) => (b - a) * Clamp01(t) + a;

    /// <summary>The nearest integer; a tie goes to the even one.</summary>
    public static int RoundToInt(double a) => (int)Math.Round(a, MidpointRounding.ToEven);
}
