using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>
/// The door from other threads into the main thread: queued work runs there once a frame. Queueing fails once the
/// manager is shut down, so worker threads use <see cref="TryEnqueueExecution"/>.
/// </summary>
public sealed class ExecutionManager : Manager
{
    private readonly ExecutionQueue executionQueue = new();

    public void EnqueueExecution(IExecutable executable) => executionQueue.Enqueue(NotNull(executable));

    public void EnqueueExecution(Action? executionAction)
    {
        if (executionAction is not null)
            executionQueue.Enqueue(new ExecutableAction(executionAction));
    }

    public void EnqueueExecution<TValue>(TValue value, Action<TValue>? executionAction)
    {
        if (executionAction is not null)
            executionQueue.Enqueue(new ExecutableAction<TValue>(value, executionAction));
    }

    public void EnqueueExecution<TFirstValue, TSecondValue>(
        TFirstValue firstValue,
        TSecondValue secondValue,
        Action<TFirstValue, TSecondValue>? executionAction
    )
    {
        if (executionAction is not null)
            executionQueue.Enqueue(
                new ExecutableAction<TFirstValue, TSecondValue>(firstValue, secondValue, executionAction)
            );
    }

    /// <summary>
    /// Queues an action, or gives false once the manager is shut down. This is the form for worker threads, where an
    /// exception would end the process.
    /// </summary>
    public bool TryEnqueueExecution(Action executionAction) =>
        executionQueue.TryEnqueue(new ExecutableAction(executionAction));

    /// <inheritdoc cref="ExecutionQueue.Remove"/>
    public void RemoveExecution(IExecutable executable) => executionQueue.Remove(NotNull(executable));

    protected override void OnFrame() => executionQueue.Process();

    protected override void OnShutdown()
    {
        executionQueue.Shutdown();
        base.OnShutdown();
    }

    [SuppressMessage("Usage", "CA2201", Justification = "The exception's type is part of the queue's contract.")]
    private static IExecutable NotNull(IExecutable? executable) =>
        executable ?? throw new NullReferenceException("Executable cannot be null");

    private sealed class ExecutableAction(Action action) : IExecutable
    {
        public void Execute() => action();
    }

    private sealed class ExecutableAction<TValue>(TValue value, Action<TValue> action) : IExecutable
    {
        public void Execute() => action(value);
    }

    private sealed class ExecutableAction<TFirstValue, TSecondValue>(
        TFirstValue firstValue,
        TSecondValue secondValue,
        Action<TFirstValue, TSecondValue> action
    ) : IExecutable
    {
        public void Execute() => action(firstValue, secondValue);
    }
}
