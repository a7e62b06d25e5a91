using System.Collections.Concurrent;

namespace Engine.Timing;

/// <summary>Takes work from any thread and runs it, in order, at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];

    static MainThread() => RunState.OnReset(posted.Clear);

    public static void Post(Action work) => posted.Enqueue(work);

    internal static void RunPosted()
    {
        // What this work posts in turn waits for another frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Faults.Guard(work);
    }
}
