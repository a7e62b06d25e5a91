/*
 * Fetches one web address or reads one local file, and turns errors along the way into a Result.
 * Run finds the source, following redirects itself, and passes the body to Receive, which copies
 * it chunk by chunk into the memory or file that OpenTarget opens. Two clocks can cut it short:
 * stop, wound up again after a chunk, and a deadline for the whole. Dispose may come from another
 * thread meanwhile, so the gate guards the target stream. The owner must dispose after success
 * too, since Run leaves the target open.
 */
using System.Globalization;
using System.Net;

namespace Engine.Net;

/// <summary>The part of a download that runs on other threads. Disposing it stops it.</summary>
internal sealed class Transfer : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// Covers connecting, redirects and the wait for the first chunk as one stretch, since only a
    /// received chunk starts it afresh.
    /// </summary>
    private static readonly TimeSpan longestSilence = TimeSpan.FromSeconds(30);

    private static readonly HttpClient client = new(
        new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            // Followed here, hop by hop, under the rule of Redirect.
            AllowAutoRedirect = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            UseCookies = false,
        }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly string source;
    private readonly bool isLocal;
    private readonly string? path;
    private readonly long largest;
    private readonly TimeSpan longest;
    private readonly CancellationTokenSource stop = new();
    private readonly Lock gate = new();
    private Stream? target;

    /// <param name="source">The http or https URL of the content, or the path of a file of this machine.</param>
    /// <param name="isLocal">Whether the source is a path.</param>
    /// <param name="path">The file to write; null keeps the content in memory.</param>
    public Transfer(string source, bool isLocal, string? path)
    {
        var limits = InputLimits.Current;
        (this.source, this.isLocal, this.path) = (source, isLocal, path);
        (largest, longest) = (
            path is null ? limits.LargestDownload : limits.LargestFileDownload,
            limits.LongestDownload
        );
    }

    public readonly record struct Result(DownloadOutcome Outcome, string Error, byte[] Bytes);

    public async Task<Result> Run()
    {
        using var deadline = new CancellationTokenSource(longest);
        // Reads end on whichever comes first, while deadline stays separate so that the handlers
        // below can tell the two apart.
        using var either = CancellationTokenSource.CreateLinkedTokenSource(stop.Token, deadline.Token);
        try
        {
            stop.CancelAfter(longestSilence);
            if (isLocal)
            {
                var file = File.OpenRead(source);
                return await Receive(file, file.Length, either.Token);
            }

            var address = new Uri(source, UriKind.Absolute);
            if (address.Scheme is not ("http" or "https"))
                return Failure("Only http and https addresses can be downloaded.");

            for (var hops = 0; ; hops++)
            {
                // Returns once the headers are in, so that the body passes through the cap in
                // Receive instead of being buffered whole by the client.
                using var response = await client.GetAsync(
                    address,
                    HttpCompletionOption.ResponseHeadersRead,
                    either.Token
                );
                if (response.IsSuccessStatusCode)
                {
                    var body = await response.Content.ReadAsStreamAsync(either.Token);
                    return await Receive(body, response.Content.Headers.ContentLength, either.Token);
                }

                var answer = (int)response.StatusCode;
                // hops counts the redirects already followed: at 0 to 4 another is taken, and at 5
                // the sixth becomes an error.
                if (Redirect.Target(address, response, out var refusal) is { } next && hops < Redirect.MostHops)
                {
                    address = next;
                    continue;
                }
                var error = (refusal, response.Headers.Location) switch
                {
                    ({ Length: > 0 }, _) => $"The server answered {answer}, and {refusal}",
                    (_, { } elsewhere) when Redirect.IsOne(response.StatusCode) =>
                        $"The server answered {answer}, sending the download on to {elsewhere}, after {hops} redirects already.",
                    _ => $"The server answered {answer}.",
                };
                return new Result(DownloadOutcome.HttpError, error, []);
            }
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return Failure($"The download took longer than {longest.TotalMinutes:0.#} minutes.");
        }
        catch (Exception exception)
        {
            // A cancellation that is not the deadline's comes from stop: the silence ran out, or
            // Dispose was called, after which Download ignores this result.
            return Failure(
                exception is OperationCanceledException ? "The server stopped answering." : exception.Message
            );
        }
    }

    public void Dispose()
    {
        // Cancelling comes before the gate: OpenTarget has then either set the target, which is
        // closed here, or sees the stop and opens nothing.
        stop.Cancel();
        lock (gate)
            target?.Dispose();
        stop.Dispose();
    }

    private static Result Failure(string error) => new(DownloadOutcome.TransferError, error, []);

    // Both the length that the server declares and the bytes that come count, since a compressed body declares only
    // its packed length.
    private async Task<Result> Receive(Stream content, long? declared, CancellationToken token)
    {
        await using (content)
        {
            // An unknown length is null, which compares as false and leaves the count below to
            // decide. Refusing comes before OpenTarget, so an existing file stays as it was.
            if (declared > largest)
                return TooLarge();

            var received = OpenTarget();
            var chunk = new byte[ChunkSize];
            var total = 0L;
            while (await content.ReadAsync(chunk, token) is > 0 and var length)
            {
                // Checked before writing: with a cap of 100,000, a chunk of 65,536 is kept, and a
                // next one of 40,000 makes 105,536 and is not written.
                if ((total += length) > largest)
                    return TooLarge();
                // Dispose waits for a write in progress; a write after it throws on the closed
                // stream, and Run makes that a failure.
                lock (gate)
                    received.Write(chunk, 0, length);
                stop.CancelAfter(longestSilence);
            }
            return new Result(DownloadOutcome.Succeeded, "", (received as MemoryStream)?.ToArray() ?? []);
        }
    }

    private Result TooLarge() =>
        Failure(string.Create(CultureInfo.InvariantCulture, $"The download is larger than {largest:N0} bytes."));

    // Under the gate, so that a stopped transfer cannot empty a file that its successor is writing.
    private Stream OpenTarget()
    {
        lock (gate)
        {
            stop.Token.ThrowIfCancellationRequested();
            if (path is null)
                return target = new MemoryStream();

            return target = DataFiles.Create(path, bufferSize: 0);
        }
    }
}
