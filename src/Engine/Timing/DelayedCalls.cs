namespace Engine.Timing;

/// <summary>The named calls that wait for a moment of game time.</summary>
internal static class DelayedCalls
{
    private static readonly Roster<DelayedCall> pending = new();

    static DelayedCalls() => RunState.OnReset(pending.Clear);

    public static void Add(DelayedCall call)
    {
        pending.Add(call);
        call.Siblings.Add(call);
    }

    public static void Remove(DelayedCall call)
    {
        pending.Remove(call);
        call.Siblings.Remove(call);
    }

    public static void RunDue()
    {
        foreach (var call in pending)
            call.RunIfDue();
    }
}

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
