/*
 * Produces the value to show at a time, and smooths over the jump when samples change. Samples
 * pass straight to the interpolator; CalculateInterpolatedData asks it for a value, lets an
 * enabled correction adjust that, stores the result and raises onUpdate. ResetErrorCorrection
 * belongs after a new sample and before the next calculation, since it compares the stored result
 * with what the interpolator now gives for the same time.
 */
namespace Orvane;

/// <summary>Ties an interpolator to an optional error correction.</summary>
public sealed class Interpolation<TTime, TData> : IInterpolation<TTime, TData>
    where TTime : IInterpolationTime<TTime>
{
    private readonly IInterpolator<TTime, TData> interpolator;
    private readonly IInterpolatorErrorCorrection<TTime, TData>? errorCorrection;
    private TTime lastCalculatedTime = default!;

    private Interpolation(
        IInterpolator<TTime, TData> interpolator,
        IInterpolatorErrorCorrection<TTime, TData>? errorCorrection
    ) => (this.interpolator, this.errorCorrection) = (interpolator, errorCorrection);

    public event Action<TTime, TData>? onUpdate;

    public TData currentData { get; private set; } = default!;

    public static Interpolation<TTime, TData> Create<TInterpolator>(
        TTime initialTime,
        TData initialData,
        IInterpolatorErrorCorrection<TTime, TData>? errorCorrection = null
    )
        where TInterpolator : IInterpolator<TTime, TData>
    {
        var created = new Interpolation<TTime, TData>(
            TypeHelper.InvokeConstructor<TInterpolator>([initialTime, initialData]),
            errorCorrection
        );
        created.Reset(initialTime, initialData);
        return created;
    }

    public void Reset(TTime time, TData data)
    {
        (lastCalculatedTime, currentData) = (time, data);
        interpolator.Reset(time, data);
    }

    public void AddDataPoint(TTime time, TData data) => interpolator.AddDataPoint(time, data);

    /// <summary>
    /// If 10 was shown at time 5 and the samples now give 12 there, the correction starts from 10
    /// and 12. Without a correction, the interpolator is not even asked.
    /// </summary>
    public void ResetErrorCorrection(TTime errorCorrectionTime) =>
        errorCorrection?.Reset(errorCorrectionTime, currentData, interpolator.Interpolate(lastCalculatedTime));

    public void CalculateInterpolatedData(TTime time)
    {
        var data = interpolator.Interpolate(time);
        (lastCalculatedTime, currentData) = (
            time,
            errorCorrection is { isEnabled: true } ? errorCorrection.Apply(time, data) : data
        );
        // Raised last, so that handlers reading currentData see the new, corrected value.
        onUpdate?.Invoke(time, currentData);
    }
}
