namespace Orvane.Ui;

/// <summary>A span of less than an hour, as a stopwatch shows it: 01:05:250.</summary>
public sealed class UiDataStorageNodeTimeSpanText : UiDataStorageNodeRawText
{
    [Authored]
    public TimeMask timeMask = TimeMask.All;

    private readonly TextMemo<(TimeSpan Span, TimeMask Mask)> spanText = new(static shown =>
        Write(shown.Span, shown.Mask)
    );

    /// <summary>The units that the text shows.</summary>
    [Flags]
    public enum TimeMask : uint
    {
        None = 0,
        Milliseconds = 1,
        Seconds = 2,
        Minutes = 4,
        All = Milliseconds | Seconds | Minutes,
    }

    /// <summary>Setting it assigns the text cell afresh, so that those who observe the cell refresh.</summary>
    public TimeSpan Duration
    {
        get;
        set
        {
            field = value;
            if (!text.Assigned)
                return;

            var current = text.Value;
            text.Unset();
            text.Value = current;
        }
    }

    public void ClearMask() => timeMask = TimeMask.None;

    public void AddMask(TimeMask mask) => timeMask |= mask;

    public bool IsSet(TimeMask mask) => mask == TimeMask.None ? timeMask == TimeMask.None : timeMask.HasFlag(mask);

    protected override string FormatText(string originalText) => base.FormatText(spanText.For((Duration, timeMask)));

    private static string Write(TimeSpan span, TimeMask mask)
    {
        return Unit(TimeMask.Minutes, span.Minutes, larger: TimeMask.None)
            + Unit(TimeMask.Seconds, span.Seconds, larger: TimeMask.Minutes)
            + Unit(TimeMask.Milliseconds, span.Milliseconds, larger: TimeMask.Seconds);

        string Unit(TimeMask unit, int count, TimeMask larger) =>
            mask.HasFlag(unit) ? $"{((mask & larger) == 0 ? "" : ":")}{count:00}" : "";
    }
}
