using System.Net;
using System.Text;

namespace Orvane.Networking;

/// <summary>How a transfer ended, whatever the server had to say.</summary>
internal enum TransferStatus
{
    Completed,
    Error,
    TimedOut,
    Aborted,
}

/// <summary>All that one transfer brought back.</summary>
internal sealed record HttpOutcome(TransferStatus Status)
{
    /// <summary>Set for a failure that is not the network's, such as a malformed address.</summary>
    public Exception? Exception { get; init; }
    public string ErrorMessage { get; init; } = "";
    public HttpStatusCode StatusCode { get; init; }
    public Dictionary<string, string> Headers { get; init; } = [];
    public string ContentType { get; init; } = "";
    public string ContentEncoding { get; init; } = "";
    public string? CharacterSet { get; init; }
    public byte[] Body { get; init; } = [];

    public string Text => field ??= new StreamReader(new MemoryStream(Body), TextEncoding).ReadToEnd();

    private Encoding TextEncoding =>
        Array
            .Find(Encoding.GetEncodings(), known => known.Name.Equals(CharacterSet, StringComparison.OrdinalIgnoreCase))
            ?.GetEncoding()
        ?? Encoding.UTF8;
}
