using System.Net;

namespace Orvane.Networking;

public sealed partial class RestManager
{
    public sealed partial class HttpPackageClient
    {
        /// <summary>Answers for a transfer's outcome, refusing what that outcome does not hold.</summary>
        private abstract class ResponseCommon(HttpOutcome response, IRequest request) : IResponse
        {
            private Dictionary<string, object>? headerObjectsByFieldName;

            public IRequest Request => request;

            public ResponseStatus Status =>
                Failure is not null
                    ? ResponseStatus.Exception
                    : response.Status switch
                    {
                        TransferStatus.Completed => ResponseStatus.Completed,
                        TransferStatus.Error => ResponseStatus.Error,
                        TransferStatus.TimedOut => ResponseStatus.TimedOut,
                        _ => throw new InvalidOperationException(
                            $"Unexpected response status: {response.Status} from {nameof(HttpClient)}"
                        ),
                    };

            public Exception Exception =>
                Failure
                ?? throw new InvalidOperationException(
                    "Execption has not been set. Check Status for 'Exception' before calling"
                );

            public Error Error =>
                response.Status == TransferStatus.Error
                    ? new Error(response.ErrorMessage)
                    : throw new InvalidOperationException(
                        "Error has not been set. Check Status for 'Error' before calling"
                    );

            public byte[] RawBytes => Completed.Body;
            public string Content => Completed.Text;
            public string ContentType => Completed.ContentType;
            public long ContentLength => Completed.Body.Length;
            public string ContentEncoding => Completed.ContentEncoding;
            public HttpStatusCode StatusCode => Completed.StatusCode;
            public int StatusCodeValue => (int)StatusCode;
            public string? ErrorCode => Headers.GetValueOrDefault("EC") as string;

            public Dictionary<string, object> Headers =>
                headerObjectsByFieldName ??= Completed.Headers.ToDictionary(
                    header => header.Key,
                    object (header) => header.Value
                );

            protected Exception? Failure { get; init; } = response.Exception;

            protected HttpOutcome Completed =>
                response.Status == TransferStatus.Completed
                    ? response
                    : throw new InvalidOperationException(
                        "The request did not complete. Check Status for 'Completed' before calling"
                    );

            protected static Action<T> Required<T>(Action<T>? action) =>
                action ?? throw new InvalidOperationException("Responses with no action are not supported");
        }

        private sealed class Response(Action<IResponse> action, HttpOutcome response, IRequest request)
            : ResponseCommon(response, request),
                IExecutable
        {
            private Action<IResponse> CompletionAction { get; } = Required(action);

            public void Execute() => CompletionAction(this);
        }

        private sealed class Response<TData> : ResponseCommon, IResponse<TData>, IExecutable
            where TData : new()
        {
            public Response(
                Action<IResponse<TData>> action,
                HttpOutcome response,
                IRequest request,
                ISerialiser? deserialiser
            )
                : base(response, request)
            {
                CompletionAction = Required(action);
                try
                {
                    if (response.Body.Length > 0 && deserialiser is not null)
                        Data = deserialiser.Deserialise<TData>(response.Text);
                }
                catch (Exception malformed)
                {
                    Failure = malformed;
                }
            }

            public TData? Data => Completed.Body.Length > 0 ? field : default;

            private Action<IResponse<TData>> CompletionAction { get; }

            public void Execute() => CompletionAction(this);
        }
    }
}
