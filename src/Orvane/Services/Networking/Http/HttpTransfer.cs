using System.Globalization;
using System.Net;

namespace Orvane.Networking;

/// <summary>
/// Carries one request off the main thread, and reports its outcome exactly once. Only http and https are spoken, also
/// by the redirects that it follows (never from https down to http; one that it may not follow is the answer), and
/// a body larger than the engine's cap on downloads to memory, decompressed bytes included, is an error.
/// </summary>
/// <param name="timeout">The limit on the whole transfer.</param>
/// <param name="readTimeout">The limit on silence while the body arrives.</param>
internal sealed class HttpTransfer(TimeSpan timeout, TimeSpan readTimeout)
{
    private const int ChunkSize = 16 * 1024;

    private static readonly HttpClient client = new(
        new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            // Followed here, hop by hop, under the engine's rule for redirects.
            AllowAutoRedirect = false,
            UseCookies = false,
        }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource abort = new();

    /// <summary>Sends the request as it now stands; cancelling the result aborts the transfer.</summary>
    public CancellationTokenSource Start(HttpCall call, Action<HttpOutcome> report)
    {
        Run(call).ContinueWith(transfer => report(transfer.Result), TaskScheduler.Default);
        return abort;
    }

    private async Task<HttpOutcome> Run(HttpCall call)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        try
        {
            deadline.CancelAfter(timeout);
            await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            using var response = await Send(call, deadline.Token);
            var content = response.Content.Headers;
            return new HttpOutcome(TransferStatus.Completed)
            {
                Body = await ReadBody(response.Content, deadline.Token),
                StatusCode = response.StatusCode,
                Headers = response
                    .Headers.NonValidated.Concat(content.NonValidated)
                    .ToDictionary(header => header.Key, header => header.Value.ToString()),
                ContentType = content.ContentType?.ToString() ?? "",
                ContentEncoding = string.Join(", ", content.ContentEncoding),
                CharacterSet = content.ContentType?.CharSet?.Trim('"'),
            };
        }
        catch (Exception exception)
        {
            return exception switch
            {
                _ when abort.IsCancellationRequested => new(TransferStatus.Aborted),
                OperationCanceledException => new(TransferStatus.TimedOut),
                HttpRequestException or IOException => new(TransferStatus.Error) { ErrorMessage = exception.Message },
                _ => new(TransferStatus.Error) { ErrorMessage = exception.Message, Exception = exception },
            };
        }
    }

    // A redirect that may not be followed is the answer, as it would be from a server that sends it.
    private static async Task<HttpResponseMessage> Send(HttpCall call, CancellationToken token)
    {
        var (address, method, keepsBody) = ((Uri?)null, (HttpMethod?)null, true);
        for (var hops = 0; ; hops++)
        {
            using var message = call.ToMessage();
            message.RequestUri = address ??= message.RequestUri!;
            message.Method = method ??= message.Method;
            if (address.Scheme is not ("http" or "https"))
                throw new HttpRequestException("Only http and https addresses can be requested.");
            if (!keepsBody)
                message.Content = null;
            // As a browser does, a credential is not carried past a redirect.
            if (hops > 0)
                message.Headers.Authorization = null;

            var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            if (hops == Redirect.MostHops || Redirect.Target(address, response, out _) is not { } next)
                return response;

            response.Dispose();
            address = next;
            // Only 307 and 308 ask for the same request again; the others, after a form, ask for a page to show.
            var status = response.StatusCode;
            if (
                status is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect)
                && method != HttpMethod.Head
                && (status == HttpStatusCode.SeeOther || method == HttpMethod.Post)
            )
                (method, keepsBody) = (HttpMethod.Get, false);
        }
    }

    // Both the length that the server declares and the bytes that come count, since a compressed body declares only
    // its packed length.
    private async Task<byte[]> ReadBody(HttpContent content, CancellationToken deadline)
    {
        var largest = InputLimits.Current.LargestDownload;
        if (content.Headers.ContentLength > largest)
            throw TooLarge(largest);

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline);
        await using var source = await content.ReadAsStreamAsync(deadline);
        var (body, chunk) = (new MemoryStream(), new byte[ChunkSize]);
        while (true)
        {
            silence.CancelAfter(readTimeout);
            var length = await source.ReadAsync(chunk, silence.Token);
            if (length == 0)
                return body.ToArray();
            if (body.Length + length > largest)
                throw TooLarge(largest);
            body.Write(chunk, 0, length);
        }
    }

    private static HttpRequestException TooLarge(long largest) =>
        new(string.Create(CultureInfo.InvariantCulture, $"The answer is larger than {largest:N0} bytes."));
}
