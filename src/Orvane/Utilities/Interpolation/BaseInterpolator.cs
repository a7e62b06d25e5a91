/*
 * Turns samples stamped with a time into a value for whatever time is asked. New samples go into a
 * short list sorted by time, and Interpolate hands its last two to the subclass's formula, or a
 * lone one to ExtrapolateFromSinglePoint. Subclasses get the position between the two from
 * CalculateNormalisedTimeValue. The debug settings sit in the non-generic base class, so that all
 * closed generic types share one copy.
 */
namespace Orvane;

/// <summary>The settings that all interpolators share.</summary>
public abstract class BaseInterpolator : IDebugLogType
{
    public static readonly DebugHelper.LineAttributes resultDebugLineAttributes = new(new Colour(1, 0, 1), 10);
    public static bool renderDebugLines;

    static BaseInterpolator() => RunState.OnReset(() => renderDebugLines = false);
}

/// <summary>Keeps the latest three samples in time order, and interpolates between, or beyond, the last two.</summary>
public abstract class BaseInterpolator<TTime, TData>(TTime initialTime, TData initialData)
    : BaseInterpolator,
        IInterpolator<TTime, TData>
    where TTime : IInterpolationTime<TTime>
{
    private const int maxDataPoints = 3;

    private readonly List<TimeDataPair> dataToInterpolate = [new(initialTime, initialData)];

    public virtual void Reset(TTime initialTime, TData initialData)
    {
        dataToInterpolate.Clear();
        dataToInterpolate.Add(new(initialTime, initialData));
    }

    public virtual void AddDataPoint(TTime time, TData data)
    {
        // Inserting comes before trimming, so that a late sample finds its place before the oldest
        // is dropped. With 1, 2 and 3 held, 2.5 pushes out 1 and is then used with 3, while 0 goes
        // in first and is dropped at once.
        InsertDataPoint(new(time, data));
        while (dataToInterpolate.Count > maxDataPoints)
            RemoveFirst();
    }

    /// <summary>
    /// RemoveFirst can empty the list, and this then throws until a sample or a reset arrives.
    /// </summary>
    public virtual TData Interpolate(TTime time) =>
        dataToInterpolate switch
        {
            [.., var from, var to] => Interpolate(from, to, time),
            [var only] => ExtrapolateFromSinglePoint(only, time),
            _ => throw new ArgumentOutOfRangeException(null, "Unexpected numer of data-points for interpolation."),
        };

    public void RemoveFirst() => dataToInterpolate.RemoveAt(0);

    protected static INormalisedTime CalculateNormalisedTime(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        from.time.CreateNormalisedTime(to.time, currentTime);

    protected static float CalculateNormalisedTimeValue(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        CalculateNormalisedTime(from, to, currentTime).normalisedValue;

    protected virtual TData ExtrapolateFromSinglePoint(TimeDataPair singlePoint, TTime currentTime) => singlePoint.data;

    protected abstract TData Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime);

    // A sample goes before one of the same time, so the older of the two stays in use.
    private void InsertDataPoint(TimeDataPair newPair) =>
        dataToInterpolate.Insert(dataToInterpolate.Count(held => held.time.CompareTo(newPair.time) < 0), newPair);

    /// <summary>One sample.</summary>
    protected readonly record struct TimeDataPair(TTime time, TData data);
}
