namespace Orvane;

/// <summary>The debug settings that all error corrections share.</summary>
public abstract class BaseInterpolatorErrorCorrection : IDebugLogType
{
    public static readonly DebugHelper.LineAttributes initialErrorDebugLineAttributes = new(Colour.Red, 10);
    public static readonly DebugHelper.LineAttributes currentErrorDebugLineAttributes = new(Colour.Blue, 10);
    public static bool renderDebugLines;

    static BaseInterpolatorErrorCorrection() => RunState.OnReset(() => renderDebugLines = false);
}

/// <summary>An error correction that runs from its reset until it says that it has finished.</summary>
public abstract class BaseInterpolatorErrorCorrection<TTime, TData>
    : BaseInterpolatorErrorCorrection,
        IInterpolatorErrorCorrection<TTime, TData>
    where TTime : IInterpolationTime<TTime>
{
    private TTime startTime = default!;
    private TTime endTime = default!;

    public bool isEnabled { get; private set; }

    public virtual void Reset(TTime startTime, TData interpolatedData, TData correctedData) =>
        (this.startTime, endTime, isEnabled) = (startTime, CalculateEndTime(startTime), true);

    public TData Apply(TTime currentTime, TData currentData)
    {
        if (Apply(currentTime, currentData, out var correctedData))
            isEnabled = false;
        return correctedData;
    }

    /// <summary>Corrects a value, and answers whether the correction has finished.</summary>
    protected abstract bool Apply(TTime currentTime, TData currentData, out TData correctedData);

    protected abstract TTime CalculateEndTime(TTime startTime);

    protected INormalisedTime CalculateNormalisedTime(TTime currentTime) =>
        startTime.CreateNormalisedTime(endTime, currentTime);
}
