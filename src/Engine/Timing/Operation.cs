namespace Engine.Timing;

/// <summary>Work that ends in a later frame. A routine waits for it by yielding it.</summary>
public class Operation
{
    private Action? continuations;

    public bool IsDone { get; private set; }

    /// <summary>Runs <paramref name="work"/> at the start of the next frame; if it throws, the result is the default.</summary>
    public static Operation<T?> NextFrame<T>(Func<T> work)
    {
        var operation = new Operation<T?>();
        MainThread.Post(() =>
        {
            T? result = default;
            Faults.Guard(() => result = work());
            operation.Complete(result);
        });
        return operation;
    }

    /// <summary>Runs <paramref name="continuation"/> when the work ends, or now if it has.</summary>
    public void Then(Action continuation)
    {
        if (IsDone)
            continuation();
        else
            continuations += continuation;
    }

    /// <summary>Marks the work as ended, once, on the main thread.</summary>
    protected void Complete()
    {
        var waiting = continuations;
        (IsDone, continuations) = (true, null);
        foreach (var continuation in Delegate.EnumerateInvocationList(waiting))
            Faults.Guard(continuation);
    }
}

/// <summary>An operation that ends with a result.</summary>
public sealed class Operation<T> : Operation
{
    public T Result { get; private set; } = default!;

    public void Complete(T result)
    {
        if (IsDone)
            return;

        Result = result;
        Complete();
    }
}
