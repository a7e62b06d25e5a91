namespace Orvane.Networking;

/// <summary>Something that is sent through a session.</summary>
public interface ISessionMessage;

/// <summary>The answer to a session's message.</summary>
public interface ISessionMessageResponse;

/// <summary>Owns a session's transport. It reports through each operation that it is given exactly once.</summary>
public interface ISessionSender
{
    void SendMessage(ISessionMessage message);

    void SendMessage(ISessionMessage message, SessionResponseOperation operation);

    void SendMessageReceiveResponse<TResponse>(ISessionMessage message, SessionResponseOperation operation)
        where TResponse : ISessionMessageResponse, new();
}

/// <summary>A channel through which the application sends messages to the outside world.</summary>
public interface ISession : ISessionSender
{
    void Close();
}
