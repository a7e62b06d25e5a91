namespace Orvane.Networking;

/// <summary>The ways in which an exchange with a server can fall short.</summary>
public interface INetworkOperationCommon<in TStatus>
{
    void OnIncomplete(TStatus status);

    void OnTimeout();

    void OnFailed(IError error);

    void OnException(Exception exception);

    void OnCancel();
}

/// <summary>Hears how an exchange with a server ended.</summary>
public interface INetworkOperation<in TStatus> : INetworkOperationCommon<TStatus>
{
    void OnComplete(TStatus status);
}

/// <summary>Hears how an exchange with a server ended, and what it brought.</summary>
public interface INetworkOperation<in TStatus, in TData> : INetworkOperationCommon<TStatus>
{
    void OnComplete(TStatus status, TData data);
}
