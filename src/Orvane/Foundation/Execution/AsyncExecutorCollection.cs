namespace Orvane;

/// <summary>The running executors of one owner, which it can cancel all at once.</summary>
public sealed class AsyncExecutorCollection : IDisposable
{
    private EngineAsyncExecution? executionHandler = HierarchyHelper.GetChildOfOrvaneRoot<EngineAsyncExecution>();
    private DeferredHashSet<IAsyncExecutor>? executors;

    public void StartExecutor<TExecutor>(TExecutor executor)
        where TExecutor : BaseExecutor<TExecutor>
    {
        ObjectDisposedException.ThrowIf(executionHandler is null, this);

        executor.callbacks.OnAnyEnd(Forget);
        (executors ??= []).Add(executor);
        new BaseExecutor<TExecutor>.Manipulator(executor).BeginExecution(executionHandler);
    }

    public void CancelExecutor(IAsyncExecutor executor) => executor.Cancel();

    /// <summary>Runs an action in the next pass of a type; if it throws, it is tried again in the pass after.</summary>
    public IAsyncExecutor DeferExecution(Action action, UpdateType updateType = UpdateType.Update)
    {
        var executor = UpdateExecutor.Create(RunOnce, updateType);
        StartExecutor(executor);
        return executor;

        UpdateState RunOnce()
        {
            action();
            return UpdateState.Finished;
        }
    }

    /// <summary>Cancels every running executor.</summary>
    public void Reset()
    {
        if (executors is not { } running)
            return;

        // Dropped first, so that an executor which a cancel callback starts is kept track of.
        executors = null;
        foreach (var executor in running.Walk())
            if (executor.IsExecuting)
                executor.Cancel();
    }

    public void Dispose()
    {
        Reset();
        executionHandler = null;
    }

    private void Forget(IAsyncExecutor executor) => executors?.Remove(executor);
}
