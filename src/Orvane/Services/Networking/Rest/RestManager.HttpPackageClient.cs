namespace Orvane.Networking;

public sealed partial class RestManager
{
    /// <summary>The client over the standard library's HTTP. It owns its requests until they complete.</summary>
    public sealed partial class HttpPackageClient : ManagedObject<RestManager>, IClient
    {
        public static readonly string LogCategory = typeof(HttpPackageClient).FullName!;

        private readonly string baseUrl;
        private readonly List<Request> requestList = [];
        private readonly Dictionary<string, ISerialiser> deserialisers = new(StringComparer.OrdinalIgnoreCase);

        internal HttpPackageClient(string url)
        {
            baseUrl = url;
            AddResponseSerialiser(new StandardJson());
            AddResponseSerialiser(new StandardXml());
        }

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

        public IRequest CreateRequest(RequestMethod method) => CreateRequest(null, method);

        public IRequest CreateRequest(string? resource, RequestMethod method)
        {
            ObjectDisposedException.ThrowIf(!IsBound, this);

            var request = new Request(this, new HttpCall(method.ToString().ToUpperInvariant(), baseUrl, resource));
            requestList.Add(request);
            return request;
        }

        public void AddResponseSerialiser(ISerialiser serialiser)
        {
            foreach (var contentType in serialiser.ReponseContentTypeList)
                deserialisers[contentType] = serialiser;
        }

        public void Release() => Manager?.ReleaseManagedObject(this);

        public override void OnShutdown()
        {
            foreach (var request in requestList.ToArray())
                request.Abort();
            base.OnShutdown();
        }

        private static float WholeMilliseconds(float seconds) => (int)(seconds * 1000) / 1000f;

        private ISerialiser? DeserialiserFor(string contentType)
        {
            var mediaType = contentType.Split(';')[0].Trim();
            return deserialisers.GetValueOrDefault(mediaType)
                ?? deserialisers.GetValueOrDefault($"*+{mediaType.Split('+')[^1]}");
        }
    }
}
