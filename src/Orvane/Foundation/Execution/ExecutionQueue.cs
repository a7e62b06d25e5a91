namespace Orvane;

/// <summary>A queue that any thread may add work to, and that the main thread works off.</summary>
public sealed class ExecutionQueue
{
    private readonly Lock gate = new();
    private Queue<IExecutable>? executionQueue = [];
    private HashSet<IExecutable> removedSet = [];

    /// <exception cref="InvalidOperationException">The queue has been shut down.</exception>
    public void Enqueue(IExecutable execution)
    {
        if (!TryEnqueue(execution))
            throw new InvalidOperationException(
                "Execution Queue has been shutdown and will no longer process the queue"
            );
    }

    /// <summary>Adds work, unless the queue has been shut down.</summary>
    public bool TryEnqueue(IExecutable execution)
    {
        lock (gate)
        {
            executionQueue?.Enqueue(execution);
            return executionQueue is not null;
        }
    }

    /// <summary>Has the next pass that takes any work skip an executable. A pass that is running is not affected.</summary>
    public void Remove(IExecutable execution)
    {
        lock (gate)
            removedSet.Add(execution);
    }

    /// <summary>Runs what has been queued so far, in order and outside the lock. An exception ends only its item.</summary>
    public void Process()
    {
        Queue<IExecutable> taken;
        HashSet<IExecutable> removed;
        lock (gate)
        {
            if (executionQueue is not { Count: > 0 })
                return;

            (taken, removed) = (executionQueue, removedSet);
            (executionQueue, removedSet) = ([], []);
        }

        foreach (var execution in taken)
            if (!removed.Contains(execution))
                Faults.Guard(execution.Execute);
    }

    /// <summary>Closes the queue for good; what it holds never runs.</summary>
    public void Shutdown()
    {
        lock (gate)
            executionQueue = null;
    }
}
