namespace Engine.Device;

/// <summary>The store's memory of what led the player to install the application.</summary>
public interface IReferrerSource
{
    /// <summary>Asks for the record. The listener is told later, on the main thread.</summary>
    void Activate(IReferrerListener listener);
}

/// <summary>Hears how a request for the install referrer goes.</summary>
public interface IReferrerListener
{
    /// <summary>The connection's result as a number, which is 0 when a record will follow.</summary>
    void OnSetup(string message);

    /// <summary>The record, as JSON.</summary>
    void OnGet(string message);

    void OnDisconnect(string message);

    void OnError(string message);
}

/// <summary>Stands in for the store, which is unavailable until a record is set.</summary>
public sealed class LocalReferrerSource : IReferrerSource
{
    public string? Record { get; set; }

    public void Activate(IReferrerListener listener) =>
        MainThread.Post(() =>
        {
            listener.OnSetup(Record is null ? "1" : "0");
            if (Record is not null)
                listener.OnGet(Record);
        });
}
