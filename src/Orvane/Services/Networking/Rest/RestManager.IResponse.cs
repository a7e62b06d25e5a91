using System.Net;

namespace Orvane.Networking;

public sealed partial class RestManager
{
    /// <summary>How a transfer ended. An HTTP error such as 404 is still a completed transfer.</summary>
    public enum ResponseStatus
    {
        Completed,
        Exception,
        Error,
        TimedOut,
    }

    /// <summary>The outcome of a request. Read <see cref="Status"/> first: what it does not allow throws.</summary>
    public interface IResponse : ITransportResponse
    {
        IRequest Request { get; }
        ResponseStatus Status { get; }
        Exception Exception { get; }
        Error Error { get; }
        byte[] RawBytes { get; }
        string Content { get; }
        string ContentType { get; }
        long ContentLength { get; }
        string ContentEncoding { get; }
        HttpStatusCode StatusCode { get; }

        /// <summary>The headers, with the values of a repeated one joined by commas.</summary>
        Dictionary<string, object> Headers { get; }
    }

    /// <summary>An outcome whose body has been read into an object.</summary>
    public interface IResponse<out TData> : IResponse
        where TData : new()
    {
        /// <summary>The body; the default when it is empty, malformed, or of a type that no serialiser reads.</summary>
        TData? Data { get; }
    }

    /// <summary>Why a transfer failed.</summary>
    public sealed record Error(string Message) : IError;
}
