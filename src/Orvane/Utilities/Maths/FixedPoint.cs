namespace Orvane;

/// <summary>A number held as an integer with a fixed count of fraction bits.</summary>
public interface IFixedPoint
{
    float ToFloat();

    double ToDouble();
}

/// <summary>A 16-bit fixed-point number. Conversion truncates towards zero, and its range is not checked.</summary>
public readonly record struct FixedPoint16<TNumBitsFraction> : IFixedPoint
    where TNumBitsFraction : ILiteralInteger, new()
{
    private readonly short value;

    public FixedPoint16(float newValue) => value = (short)(Fraction<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint16(double newValue) => value = (short)(Fraction<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint16(FixedPoint16<TNumBitsFraction> other) => this = other;

    public float ToFloat() => value * Fraction<TNumBitsFraction>.oneOverFractionScale;

    public double ToDouble() => (double)value * Fraction<TNumBitsFraction>.oneOverFractionScale;

    public override string ToString() => $"{ToFloat():N3}";
}

/// <summary>A 32-bit fixed-point number. Conversion truncates towards zero, and its range is not checked.</summary>
public readonly record struct FixedPoint32<TNumBitsFraction> : IFixedPoint
    where TNumBitsFraction : ILiteralInteger, new()
{
    private readonly int value;

    public FixedPoint32(float newValue) => value = (int)(Fraction<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint32(double newValue) => value = (int)(Fraction<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint32(FixedPoint32<TNumBitsFraction> other) => this = other;

    public float ToFloat() => value * Fraction<TNumBitsFraction>.oneOverFractionScale;

    public double ToDouble() => (double)value * Fraction<TNumBitsFraction>.oneOverFractionScale;

    public override string ToString() => $"{ToFloat():N3}";
}

/// <summary>The scale of a count of fraction bits, worked out once.</summary>
file static class Fraction<TNumBitsFraction>
    where TNumBitsFraction : ILiteralInteger, new()
{
    public static readonly int numBitsFraction = new TNumBitsFraction().value;
    public static readonly float fractionScale = 1 << numBitsFraction;
    public static readonly float oneOverFractionScale = 1 / fractionScale;
}
