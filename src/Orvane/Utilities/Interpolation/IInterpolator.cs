namespace Orvane;

/// <summary>A time as a fraction of a span: 0 at its start and 1 at its end, and beyond those outside it.</summary>
public interface INormalisedTime
{
    float normalisedValue { get; }
}

/// <summary>A normalised time that is simply given.</summary>
public record struct ConstantNormalisedTime(float normalisedValue) : INormalisedTime;

/// <summary>A moment that samples can be stamped with.</summary>
public interface IInterpolationTime<in TTime> : IComparable<TTime>
{
    /// <summary>Where a moment lies in the span that starts at this one.</summary>
    INormalisedTime CreateNormalisedTime(TTime endTime, TTime currentTime);
}

/// <summary>Turns stamped samples of a value into the value at any time.</summary>
public interface IInterpolator<in TTime, TData>
{
    void Reset(TTime initialTime, TData initialData);

    void AddDataPoint(TTime time, TData data);

    TData Interpolate(TTime time);
}

/// <summary>Blends out the jump that a new sample causes in an interpolated path.</summary>
public interface IInterpolatorErrorCorrection<in TTime, TData>
{
    bool isEnabled { get; }

    void Reset(TTime startTime, TData interpolatedData, TData correctedData);

    TData Apply(TTime currentTime, TData currentData);
}

/// <summary>An interpolated value that remembers and announces its latest result.</summary>
public interface IInterpolation<TTime, TData>
{
    event Action<TTime, TData>? onUpdate;

    TData currentData { get; }

    void Reset(TTime time, TData data);

    void AddDataPoint(TTime time, TData data);

    /// <summary>Starts blending from the value last shown to what the samples now say that it should have been.</summary>
    void ResetErrorCorrection(TTime errorCorrectionTime);

    void CalculateInterpolatedData(TTime time);
}
