namespace Orvane.Ui;

/// <summary>A time left, as a text such as "1h 5m 0s": a fixed one, or a countdown to a moment.</summary>
public sealed class UiDataStorageNodeTimer : UiDataStorageNodeRawText
{
    /// <summary>The most units to show; 0 for all.</summary>
    [Authored]
    public int unitLimit;

    /// <summary>Whether the element's own text takes over when no time is left.</summary>
    [Authored]
    public bool disableAtZero;

    private readonly TextMemo<(int Seconds, int UnitLimit, bool IsCompact)> timerText = new(static shown =>
        shown.Seconds < 0 ? "" : TimeUnits.Of(shown.Seconds).Banded().ToText(shown.UnitLimit, shown.IsCompact)
    );

    // Epoch seconds during a countdown, and plain seconds otherwise.
    private double endTime;
    private int previousTimeRemaining;

    public event Action? OnEndTimeReached;

    /// <summary>Raised during a countdown whenever the whole seconds left have changed.</summary>
    public event Action? OnChanged;

    /// <summary>What the timer's time means.</summary>
    public enum Mode
    {
        None,

        /// <summary>Counting down to a moment.</summary>
        Epoch,

        /// <summary>A fixed time, shown without trailing units of zero.</summary>
        Duration,

        /// <summary>A fixed time, shown down to its seconds.</summary>
        Relative,
    }

    public override bool Assigned => true;
    public override string AssignedText => FormatText("");

    public string TimerText => timerText.For((TimeRemaining, unitLimit, TimerMode == Mode.Duration));
    public double CurrentTime => Manager.RealEpochSeconds;

    public Mode TimerMode
    {
        get;
        set
        {
            field = value;
            SetTicking(value == Mode.Epoch);
        }
    }

    /// <summary>Starts a countdown to a moment, given in epoch seconds.</summary>
    public double EndTime
    {
        set => (endTime, TimerMode) = (value, Mode.Epoch);
    }

    public int Duration
    {
        set => (endTime, TimerMode) = (value, Mode.Duration);
    }

    public int TimeRemaining
    {
        get =>
            TimerMode switch
            {
                Mode.None => 0,
                Mode.Epoch => Math.Max((int)Math.Ceiling(endTime - CurrentTime), 0),
                Mode.Duration or Mode.Relative => (int)endTime,
                _ => throw new InvalidOperationException($"Unsupported mode: {TimerMode}"),
            };
        set => (endTime, TimerMode) = (value, Mode.Relative);
    }

    private bool IsCountingDown => endTime > 0 && IsRegisteredForUpdate(UpdateType.Update);

    public void ClearEndTime() => TimeRemaining = 0;

    // A subscriber to the change may set another time or close the panel, so the countdown is checked again after it.
    public override UpdateState OnUpdate()
    {
        if (IsCountingDown && TimeRemaining != previousTimeRemaining)
        {
            OnChanged?.Invoke();
            previousTimeRemaining = IsCountingDown ? TimeRemaining : 0;
        }
        if (IsCountingDown && CurrentTime >= endTime)
        {
            ClearEndTime();
            OnEndTimeReached?.Invoke();
        }
        return UpdateState.Updating;
    }

    public override void OnShutdown()
    {
        base.OnShutdown();
        SetTicking(false);
    }

    protected override string FormatText(string originalText) =>
        base.FormatText(disableAtZero && TimeRemaining <= 0 ? originalText : TimerText);

    private void SetTicking(bool isTicking)
    {
        if (isTicking == IsRegisteredForUpdate(UpdateType.Update))
            return;

        if (isTicking)
            RegisterForUpdate(UpdateType.Update);
        else
            UnregisterForUpdate(UpdateType.Update);
    }
}
