namespace Engine.Timing;

/// <summary>One delayed call; its siblings are the pending calls of the same component.</summary>
internal sealed class DelayedCall(string name, float delay, float? interval, Action action, List<DelayedCall> siblings)
{
    private double due = Time.Game + delay;

    public string Name => name;
    public List<DelayedCall> Siblings => siblings;

    public void Cancel() => DelayedCalls.Remove(this);

    public void RunIfDue()
    {
        if (!Time.HasReached(due))
            return;

        if (interval is { } repeat)
            due = Math.Max(due + repeat, Time.Game);
        else
            Cancel();
        Faults.Guard(action);
    }
}
