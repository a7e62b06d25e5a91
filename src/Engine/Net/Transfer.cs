using System.Net;

namespace Engine.Net;

/// <summary>The part of a download that runs on other threads. Disposing it stops it.</summary>
/// <param name="url">Where the content is.</param>
/// <param name="path">The file to write; null keeps the content in memory.</param>
internal sealed class Transfer(string url, string? path) : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    // A large file may take any time, so only silence is limited.
    private static readonly TimeSpan longestSilence = TimeSpan.FromSeconds(30);

    private static readonly HttpClient client = new(
        new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            UseCookies = false,
        }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource stop = new();
    private readonly Lock gate = new();
    private Stream? target;

    public readonly record struct Result(DownloadOutcome Outcome, string Error, byte[] Bytes);

    public async Task<Result> Run()
    {
        try
        {
            stop.CancelAfter(longestSilence);
            var address = new Uri(url, UriKind.Absolute);
            if (address is { IsFile: true, IsUnc: false })
                return await Receive(File.OpenRead(address.LocalPath));

            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            return response.IsSuccessStatusCode
                ? await Receive(await response.Content.ReadAsStreamAsync(stop.Token))
                : new Result(DownloadOutcome.HttpError, $"The server answered {(int)response.StatusCode}.", []);
        }
        catch (Exception exception)
        {
            var error = exception is OperationCanceledException ? "The server stopped answering." : exception.Message;
            return new Result(DownloadOutcome.TransferError, error, []);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        lock (gate)
            target?.Dispose();
        stop.Dispose();
    }

    private async Task<Result> Receive(Stream source)
    {
        await using (source)
        {
            var content = OpenTarget();
            var chunk = new byte[ChunkSize];
            while (await source.ReadAsync(chunk, stop.Token) is > 0 and var length)
            {
                lock (gate)
                    content.Write(chunk, 0, length);
                stop.CancelAfter(longestSilence);
            }
            return new Result(DownloadOutcome.Succeeded, "", (content as MemoryStream)?.ToArray() ?? []);
        }
    }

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
