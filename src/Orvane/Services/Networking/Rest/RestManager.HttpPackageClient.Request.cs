namespace Orvane.Networking;

public sealed partial class RestManager
{
    public sealed partial class HttpPackageClient
    {
        /// <summary>A request, which is also the handle of its own transfer.</summary>
        public sealed class Request : IRequest, IHandle
        {
            private const float UsualTimeout = 100;

            private readonly HttpCall request;
            private readonly HttpPackageClient client;
            private CancellationTokenSource? handle;
            private bool aborted;

            internal Request(HttpPackageClient client, HttpCall request) =>
                (this.client, this.request) = (client, request);

            public RequestFormat Format { private get; set; }
            public IJsonSerialiser JsonSerialiser { private get; set; } = new StandardJson();
            public IXmlSerialiser XmlSerialiser { private get; set; } = new StandardXml();
            public float Timeout
            {
                get;
                set => field = WholeMilliseconds(value);
            }
            public float ReadWriteTimeout
            {
                get;
                set => field = WholeMilliseconds(value);
            }

            public string Uri => request.Address;

            public string Content => string.Join(' ', request.Parameters.Select(part => $"{part.Name}={part.Value}"));

            public Dictionary<string, object> Headers =>
                request
                    .All(HttpPart.Header)
                    .GroupBy(header => header.Name, header => header.Value, StringComparer.OrdinalIgnoreCase)
                    .ToDictionary(values => values.Key, object (values) => string.Join(", ", values));

            /// <summary>A request's headers and body, one to a line. It may hold credentials, so it is not for logs.</summary>
            public static string CreateRequestContentString(Request request) =>
                string.Concat(
                    request
                        .request.Parameters.Where(part => part.Kind is HttpPart.Header or HttpPart.Body)
                        .Select(part => $"{part.Name} : {part.Value}\n")
                );

            public void AddBody(object body)
            {
                ISerialiser serialiser = Format == RequestFormat.XML ? XmlSerialiser : JsonSerialiser;
                request.Add(HttpPart.Body, serialiser.RequestContentType, serialiser.Serialise(body));
            }

            public void AddJsonBody(string json) => request.Add(HttpPart.Body, "application/json", json);

            public void AddHeader(string name, string value) => request.Add(HttpPart.Header, name, value);

            public void AddQueryParameter(string name, string value) => request.Add(HttpPart.Query, name, value);

            public void AddUrlSegmentParameter(string name, string value) => request.Add(HttpPart.Segment, name, value);

            public IHandle Send(Action<IResponse>? responseAction, Action? cancelAction = null) =>
                Start(outcome => new Response(Completing(responseAction), outcome, this), cancelAction);

            public IHandle Send<TData>(Action<IResponse<TData>>? responseAction, Action? cancelAction = null)
                where TData : new() =>
                Start(
                    outcome => new Response<TData>(
                        Completing(responseAction),
                        outcome,
                        this,
                        client.DeserialiserFor(outcome.ContentType)
                    ),
                    cancelAction
                );

            public bool Cancel()
            {
                // Asynchronously, so that the abort is never reported from inside this call.
                handle?.CancelAsync();
                return handle is not null || aborted;
            }

            /// <summary>
            /// The client is going: a transfer in flight is aborted, and one not yet sent is marked so that it never
            /// starts.
            /// </summary>
            internal void Abort()
            {
                if (handle is not null)
                {
                    Cancel();
                    return;
                }

                aborted = true;
                Complete();
            }

            private static TimeSpan FirstSet(float own, float clients) =>
                TimeSpan.FromSeconds(
                    own > 0 ? own
                    : clients > 0 ? clients
                    : UsualTimeout
                );

            private Request Start(Func<HttpOutcome, IExecutable> makeResponse, Action? cancelAction)
            {
                if (aborted || !client.IsBound)
                {
                    cancelAction?.Invoke();
                    return this;
                }

                var executionManager = client.Manager.executionManager;
                var transfer = new HttpTransfer(
                    FirstSet(Timeout, client.Timeout),
                    FirstSet(ReadWriteTimeout, client.ReadWriteTimeout)
                );
                handle = transfer.Start(request, Report);
                return this;

                void Report(HttpOutcome outcome)
                {
                    if (outcome.Status != TransferStatus.Aborted)
                    {
                        executionManager.TryEnqueueExecution(() => makeResponse(outcome).Execute());
                        return;
                    }

                    if (cancelAction is not null)
                        Faults.Guard(cancelAction);
                    executionManager.TryEnqueueExecution(Complete);
                }
            }

            private Action<TResponse> Completing<TResponse>(Action<TResponse>? responseAction) =>
                response =>
                {
                    // First, so that the action may throw, or send this request again.
                    Complete();
                    responseAction?.Invoke(response);
                };

            private void Complete()
            {
                client.requestList.Remove(this);
                handle = null;
            }
        }
    }
}
