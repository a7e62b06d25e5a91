namespace Orvane;

/// <summary>Work that an <see cref="AsyncExecutorCollection"/> runs across frames, and that ends exactly once.</summary>
public abstract partial class BaseExecutor<TExecutor>(BaseExecutor<TExecutor>.Callbacks callbacks)
    : EngineAsset,
        IAsyncExecutor
    where TExecutor : BaseExecutor<TExecutor>
{
    public Callbacks callbacks { get; } = callbacks;
    public abstract bool IsExecuting { get; }

    /// <summary>The component that this runs on, between the beginning and the end of its execution.</summary>
    protected EngineAsyncExecution? executionHandler { get; private set; }

    /// <summary>True from the moment that an outcome is reported.</summary>
    protected bool HasEnded { get; private set; }

    protected abstract string debugInfo { get; }

    /// <summary>Always fails: each kind of executor has creation operations of its own.</summary>
    public static TExecutor CreateInstance() =>
        throw new InvalidOperationException("Cannot instantiate using this method.");

    /// <summary>Ends the work, which must be executing.</summary>
    public abstract bool Cancel();

    public override void Dispose()
    {
        if (IsExecuting)
            Cancel();
        base.Dispose();
    }

    /// <summary>What <see cref="Cancel"/> does in every kind: ends the work, or refuses with the message.</summary>
    protected bool CancelExecuting(string notExecutingMessage)
    {
        if (!IsExecuting)
            throw new InvalidOperationException(notExecutingMessage);

        OnCancel();
        return true;
    }

    protected virtual void OnComplete() => EndWith(callbacks.HandleComplete);

    protected virtual void OnFailed(IError error) => EndWith(executor => callbacks.HandleFailed(executor, error));

    protected virtual void OnException(Exception exception) =>
        EndWith(executor => callbacks.HandleException(executor, exception));

    protected virtual void OnCancel() => EndWith(callbacks.HandleCancel);

    protected virtual void BeginExecution(EngineAsyncExecution executionHandler) =>
        this.executionHandler = executionHandler;

    protected virtual void EndExecution() => executionHandler = null;

    private void EndWith(Action<TExecutor> report)
    {
        if (HasEnded)
            return;

        HasEnded = true;
        try
        {
            report((TExecutor)this);
        }
        finally
        {
            EndExecution();
        }
    }

    /// <summary>The collection's means of starting an executor.</summary>
    internal readonly struct Manipulator(BaseExecutor<TExecutor> executor)
    {
        public void BeginExecution(EngineAsyncExecution routineSpawner) => executor.BeginExecution(routineSpawner);
    }

    /// <summary>A read-only view of an executor for diagnostics.</summary>
    public sealed class DebugInfo(BaseExecutor<TExecutor> executor)
    {
        public string info => executor.debugInfo;
    }
}
