namespace Orvane;

/// <summary>
/// An operation made of four optional callbacks. It is a value: subscribe before handing it over, since a copy does not
/// see later subscriptions.
/// </summary>
public struct DefaultAsynchronousOperation(
    Action? onCompletion,
    Action<IError>? onFailed = null,
    Action<Exception>? onException = null,
    Action? onCancel = null
) : IAsynchronousOperation
{
    /// <summary>Forwards every outcome to another operation.</summary>
    public DefaultAsynchronousOperation(IAsynchronousOperation other)
        : this(other.OnComplete, other) { }

    /// <summary>Handles the completion itself, and forwards the other outcomes.</summary>
    public DefaultAsynchronousOperation(Action? onCompletion, IAsynchronousOperationFailure other)
        : this(onCompletion, other.OnFailed, other.OnException, other.OnCancel) { }

    public event Action? completionAction = onCompletion;
    public event Action<IError>? failedAction = onFailed;
    public event Action<Exception>? exceptionAction = onException;
    public event Action? cancelAction = onCancel;

    public readonly void OnComplete() => completionAction?.Invoke();

    public readonly void OnFailed(IError error) => (failedAction ?? OperationLog.Unhandled)(error);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}

/// <summary>A <see cref="DefaultAsynchronousOperation"/> whose completion carries a result.</summary>
public struct DefaultAsynchronousOperation<TData>(
    Action<TData>? onCompletion,
    Action<IError>? onFailed = null,
    Action<Exception>? onException = null,
    Action? onCancel = null
) : IAsynchronousOperation<TData>
{
    /// <summary>Forwards every outcome to another operation.</summary>
    public DefaultAsynchronousOperation(IAsynchronousOperation<TData> other)
        : this(other.OnComplete, other) { }

    /// <summary>Handles the completion itself, and forwards the other outcomes.</summary>
    public DefaultAsynchronousOperation(Action<TData>? onCompletion, IAsynchronousOperationFailure other)
        : this(onCompletion, other.OnFailed, other.OnException, other.OnCancel) { }

    public event Action<TData>? completionAction = onCompletion;
    public event Action<IError>? failedAction = onFailed;
    public event Action<Exception>? exceptionAction = onException;
    public event Action? cancelAction = onCancel;

    public readonly void OnComplete(TData data) => completionAction?.Invoke(data);

    public readonly void OnFailed(IError error) => (failedAction ?? OperationLog.Unhandled)(error);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}
