namespace Orvane.Networking;

/// <summary>Times one message, and passes on what its sender reports.</summary>
public class SessionResponseOperation<TMessage, TMessageResponse, TTransportResponse>
    where TMessage : ISessionMessage
    where TMessageResponse : ISessionMessageResponse
    where TTransportResponse : ITransportResponse
{
    private IPerformanceCounterHandle? performanceCounterHandle;

    public event Action<TMessage, TTransportResponse>? completeAction;
    public event Action<TMessage, TTransportResponse, TMessageResponse>? responseAction;

    /// <summary>Answers whether a failure was handled; of several, the last one's answer counts.</summary>
    public event Func<TMessage, TTransportResponse, bool>? errorHandler;

    public void Begin(TMessage message) =>
        performanceCounterHandle = PerformanceCounterHelper.BeginTiming(
            $"SessionCommand({message.GetType().FullName})"
        );

    public void OnComplete(TMessage message, TTransportResponse transportResponse)
    {
        completeAction?.Invoke(message, transportResponse);
        PerformanceCounterHelper.EndTiming(performanceCounterHandle);
    }

    public void OnResponse(TMessage message, TTransportResponse transportResponse, TMessageResponse response)
    {
        responseAction?.Invoke(message, transportResponse, response);
        OnComplete(message, transportResponse);
    }

    public bool OnError(TMessage message, TTransportResponse transportResponse)
    {
        PerformanceCounterHelper.EndTiming(performanceCounterHandle);
        return errorHandler?.Invoke(message, transportResponse) ?? false;
    }
}

/// <summary>The operation that sessions and senders pass between them.</summary>
public class SessionResponseOperation
    : SessionResponseOperation<ISessionMessage, ISessionMessageResponse, ITransportResponse>;
