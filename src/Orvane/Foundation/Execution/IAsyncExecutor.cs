namespace Orvane;

/// <summary>Work that runs across frames.</summary>
public interface IAsyncExecutor : IHandle
{
    bool IsExecuting { get; }
}

/// <summary>The four ways in which an executor ends; exactly one of them is raised.</summary>
public interface IAsyncExecutorCallbacks<out TExecutor>
{
    event Action<TExecutor>? onCancel;
    event Action<TExecutor>? onComplete;
    event Action<TExecutor, IError>? onFailed;
    event Action<TExecutor, Exception>? onException;
}
