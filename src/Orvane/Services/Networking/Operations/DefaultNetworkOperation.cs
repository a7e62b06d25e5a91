namespace Orvane.Networking;

/// <summary>
/// A network operation made of callbacks; an outcome without one is dropped. A copy carries the callbacks subscribed
/// by then.
/// </summary>
public struct DefaultNetworkOperation<TStatus> : INetworkOperation<TStatus>
{
    public event Action<TStatus>? completeAction,
        incompleteAction;
    public event Action? timeoutAction,
        cancelAction;
    public event Action<IError>? failedAction;
    public event Action<Exception>? exceptionAction;

    public readonly void OnComplete(TStatus status) => completeAction?.Invoke(status);

    public readonly void OnIncomplete(TStatus status) => incompleteAction?.Invoke(status);

    public readonly void OnTimeout() => timeoutAction?.Invoke();

    public readonly void OnFailed(IError error) => failedAction?.Invoke(error);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}

/// <inheritdoc cref="DefaultNetworkOperation{TStatus}"/>
public struct DefaultNetworkOperation<TStatus, TData> : INetworkOperation<TStatus, TData>
{
    public event Action<TStatus, TData>? completeAction;
    public event Action<TStatus>? incompleteAction;
    public event Action? timeoutAction,
        cancelAction;
    public event Action<IError>? failedAction;
    public event Action<Exception>? exceptionAction;

    public readonly void OnComplete(TStatus status, TData data) => completeAction?.Invoke(status, data);

    public readonly void OnIncomplete(TStatus status) => incompleteAction?.Invoke(status);

    public readonly void OnTimeout() => timeoutAction?.Invoke();

    public readonly void OnFailed(IError error) => failedAction?.Invoke(error);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}
