/*
 * Enters each call both in the shared roster that RunDue walks and in its siblings list, so Add
 * and Remove change the two together.
 */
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
        // A call without an interval removes itself during this loop, before its action runs.
        foreach (var call in pending)
            call.RunIfDue();
    }
}
