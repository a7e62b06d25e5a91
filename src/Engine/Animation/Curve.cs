namespace Engine.Animation;

/// <summary>An unchanging function of time: cubic between its keys, constant beyond them, and 0 without any.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    /// <summary>Makes a curve from keys in any order. A plain (time, value) pair is a key with flat slopes.</summary>
    public Curve(params IEnumerable<CurveKey> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = Scalar.DivideOrZero(endValue - startValue, endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bulge = span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        return Scalar.SmoothStep(from.Value, to.Value, t) + bulge;
    }

    /// <summary>This curve turned half a turn about its middle, which makes an ease in of an ease out.</summary>
    public Curve Opposite() =>
        new(
            Enumerable
                .Reverse(keys)
                .Select(key => new CurveKey(
                    keys[0].Time + Length - key.Time,
                    keys[0].Value + keys[^1].Value - key.Value,
                    key.OutSlope,
                    key.InSlope
                ))
        );
}
