namespace Orvane.Networking;

/// <summary>What every transport can say of an answer.</summary>
public interface ITransportResponse
{
    int StatusCodeValue { get; }

    /// <summary>The application's own error code, if the answer carries one.</summary>
    string? ErrorCode { get; }
}
