/*
 * Supplies the blending formulas for directions, rotations, points, and points with a velocity.
 * The base class keeps the samples, picks a pair and calls Interpolate, which turns the time into
 * a fraction of the pair's span and blends by it. A lone sample does not reach these methods, as
 * the base returns its data unchanged.
 */
namespace Orvane;

/// <summary>Turns a direction at a steady rate.</summary>
public sealed class NormalLinearInterpolator<TTime>(TTime initialTime, Normal initialData)
    : BaseInterpolator<TTime, Normal>(initialTime, initialData)
    where TTime : IInterpolationTime<TTime>
{
    protected override Normal Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        Normal.SlerpUnclamped(from.data, to.data, CalculateNormalisedTimeValue(from, to, currentTime));
}

/// <summary>Turns a rotation at a steady rate, the shorter way round.</summary>
public sealed class QuaternionLinearInterpolator<TTime>(TTime initialTime, Quaternion initialData)
    : BaseInterpolator<TTime, Quaternion>(initialTime, initialData)
    where TTime : IInterpolationTime<TTime>
{
    protected override Quaternion Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        Quaternion.Slerp(from.data, to.data, CalculateNormalisedTimeValue(from, to, currentTime));
}

/// <summary>Moves a point in a straight line.</summary>
public sealed class Vector3LinearInterpolator<TTime>(TTime initialTime, Vector3 initialData)
    : BaseInterpolator<TTime, Vector3>(initialTime, initialData)
    where TTime : IInterpolationTime<TTime>
{
    protected override Vector3 Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime)
    {
        var result = Vector3.Lerp(from.data, to.data, CalculateNormalisedTimeValue(from, to, currentTime));
        // The switch is a static of the non-generic base, so it turns on drawing for all time
        // types at once.
        if (renderDebugLines)
            DebugHelper.DrawCrosshair(result, 0.05f, resultDebugLineAttributes);
        return result;
    }
}

/// <summary>Moves a position and its velocity along a cubic. Velocities are per span between samples, not per second.</summary>
public sealed class Vector3CubicHermiteInterpolator<TTime>(TTime initialTime, Tuple<Vector3, Vector3> initialData)
    : BaseInterpolator<TTime, Tuple<Vector3, Vector3>>(initialTime, initialData)
    where TTime : IInterpolationTime<TTime>
{
    protected override Tuple<Vector3, Vector3> Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime)
    {
        // A position comes first in each tuple and its velocity second. With samples half a second
        // apart, 3 per second has to come in as 1.5, and the result is in the same measure.
        var (p0, u0, p1, u1) = (from.data.item1, from.data.item2, to.data.item1, to.data.item2);
        var t = CalculateNormalisedTimeValue(from, to, currentTime);
        return new(SplineHelper.Hermite.CalculateValue(p0, u0, p1, u1, t), CalculateVelocity(p0, u0, p1, u1, t));
    }

    /// <summary>
    /// The derivative of Hermite.CalculateValue by t, so it gives u0 at 0 and u1 at 1. At 0.5, with
    /// p1 - p0, u0 and u1 all 4 along an axis, it is 6 - 1 - 1 = 4.
    /// </summary>
    private static Vector3 CalculateVelocity(Vector3 p0, Vector3 u0, Vector3 p1, Vector3 u1, float t) =>
        6 * t * (1 - t) * (p1 - p0) + (3 * t * t - 4 * t + 1) * u0 + (3 * t * t - 2 * t) * u1;
}
