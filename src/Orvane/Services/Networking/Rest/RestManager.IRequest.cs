namespace Orvane.Networking;

public sealed partial class RestManager
{
    /// <summary>Makes requests on one base URL. Timeouts are in seconds; 0 leaves the usual one.</summary>
    public interface IClient
    {
        /// <summary>The limit on a whole transfer, for requests that set none.</summary>
        float Timeout { get; set; }

        /// <summary>The limit on silence while a body arrives, for requests that set none.</summary>
        float ReadWriteTimeout { get; set; }

        IRequest CreateRequest(RequestMethod method);

        /// <param name="resource">A path below the base URL, in which "{name}" stands for a URL segment.</param>
        /// <param name="method">The HTTP method.</param>
        IRequest CreateRequest(string? resource, RequestMethod method);

        /// <summary>Has typed responses of the serialiser's content types read by it.</summary>
        void AddResponseSerialiser(ISerialiser serialiser);

        /// <summary>Aborts whatever is in flight and refuses further requests.</summary>
        void Release();
    }

    /// <summary>One request, to be filled in and sent.</summary>
    public interface IRequest : ITransportRequest
    {
        RequestFormat Format { set; }
        IJsonSerialiser JsonSerialiser { set; }
        IXmlSerialiser XmlSerialiser { set; }
        string Uri { get; }

        /// <summary>Every parameter as name=value. It may hold credentials, so it is not for logs.</summary>
        string Content { get; }

        /// <summary>A copy of the headers, with the values of a repeated one joined by commas.</summary>
        Dictionary<string, object> Headers { get; }

        /// <inheritdoc cref="IClient.Timeout"/>
        float Timeout { get; set; }

        /// <inheritdoc cref="IClient.ReadWriteTimeout"/>
        float ReadWriteTimeout { get; set; }

        /// <summary>Serialises an object now, in the request's format, as its body.</summary>
        void AddBody(object body);

        void AddJsonBody(string json);

        void AddHeader(string name, string value);

        void AddQueryParameter(string name, string value);

        void AddUrlSegmentParameter(string name, string value);

        /// <param name="responseAction">Runs on the main thread, however the transfer went, unless it is aborted.</param>
        /// <param name="cancelAction">Runs when the transfer is aborted, as a rule not on the main thread.</param>
        IHandle Send(Action<IResponse>? responseAction, Action? cancelAction = null);

        /// <inheritdoc cref="Send"/>
        IHandle Send<TData>(Action<IResponse<TData>>? responseAction, Action? cancelAction = null)
            where TData : new();
    }
}
