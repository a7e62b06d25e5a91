namespace Engine.Animation;

/// <summary>A component that plays clips on its object. It takes part in a frame only while it has work to do.</summary>
public abstract class ClipDriver : Component
{
    private static readonly Roster<ClipDriver> awake = new();

    static ClipDriver() => RunState.OnReset(awake.Clear);

    private protected ClipDriver() { }

    /// <summary>Whether to play on at full speed while game time is slowed or stopped.</summary>
    [Authored]
    public bool UsesUnscaledTime { get; set; }

    /// <summary>True while there is nothing to play, so that nothing is written and the frame pays nothing.</summary>
    public bool IsResting => !awake.Contains(this);

    private protected Pose Pose => field ??= new Pose(Transform);

    /// <summary>Plays on by some seconds at once, poses the object and raises the events met.</summary>
    public void Advance(float seconds)
    {
        using var lease = ListPool<ClipEvent>.Lease(out var met);
        Step(seconds, met);
        foreach (var clipEvent in met)
            Raise(clipEvent);
    }

    internal static void StepAll()
    {
        foreach (var driver in awake)
        {
            try
            {
                driver.Advance(driver.UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }
    }

    private protected abstract void Step(float seconds, List<ClipEvent> met);

    private protected void SetAwake(bool hasWork)
    {
        if (hasWork && IsActiveAndEnabled)
            awake.Add(this);
        else
            awake.Remove(this);
    }

    private void Raise(ClipEvent clipEvent)
    {
        using var lease = ListPool<IClipEventReceiver>.Lease(out var receivers);
        foreach (var receiver in SceneObject.GetComponents(receivers))
        {
            try
            {
                if (receiver is Component { IsEnding: false })
                    receiver.OnClipEvent(clipEvent);
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }
    }
}
