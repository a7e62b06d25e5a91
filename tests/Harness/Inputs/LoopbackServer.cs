using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harness;

/// <summary>A small HTTP server on a free port of this machine. A path that it was not given answers 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Reply> replies = [];
    private readonly ConcurrentQueue<string> requests = [];
    private readonly ConcurrentQueue<string> transcripts = [];
    private readonly TaskCompletionSource closed = new();

    public LoopbackServer()
    {
        listener.Start();
        Root = $"http://{listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    /// <summary>How much of its body a reply sends.</summary>
    public enum Delivery
    {
        Whole,

        /// <summary>Half, and then the connection closes.</summary>
        CutShort,

        /// <summary>Half, and then nothing until the server is disposed.</summary>
        Stalled,

        /// <summary>A byte every fiftieth of a second: never silent for long, and slow to finish.</summary>
        Trickled,
    }

    public string Root { get; }

    /// <summary>The path of every request so far, in order of arrival.</summary>
    public IReadOnlyCollection<string> Requests => requests;

    /// <summary>The whole text of every request so far: its line, its headers and its body.</summary>
    public IReadOnlyCollection<string> Transcripts => transcripts;

    /// <summary>Lines such as "Content-Type: text/xml" that every reply carries.</summary>
    public IReadOnlyList<string> Headers { get; set; } = [];

    /// <summary>Sets the reply for a path such as "/logo.png", and gives its URL.</summary>
    /// <param name="headers">Lines such as "Location: /elsewhere" that this reply carries besides.</param>
    public string Serve(
        string path,
        byte[] body,
        int status = 200,
        Delivery delivery = Delivery.Whole,
        params IReadOnlyList<string> headers
    )
    {
        replies[path] = new Reply(body, status, delivery, headers);
        return Root + path;
    }

    /// <inheritdoc cref="Serve(string, byte[], int, Delivery, IReadOnlyList{string})"/>
    public string Serve(
        string path,
        string body,
        int status = 200,
        Delivery delivery = Delivery.Whole,
        params IReadOnlyList<string> headers
    ) => Serve(path, Encoding.UTF8.GetBytes(body), status, delivery, headers);

    public void Dispose()
    {
        closed.TrySetResult();
        listener.Dispose();
    }

    private static async Task<string> ReadRequest(StreamReader reader)
    {
        var (head, body) = ("", Array.Empty<char>());
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += $"{line}\n";
            if (line.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        }
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return $"{head}\n{new string(body)}";
    }

    // Closing the listener or a connection ends these tasks with an exception, which concerns nobody.
    private async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptSocketAsync());
    }

    private async Task Answer(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var transcript = await ReadRequest(reader);
        var path = transcript.Split(' ')[1];

        var (body, status, delivery, own) = replies.GetValueOrDefault(path, new Reply([], 404, Delivery.Whole, []));
        transcripts.Enqueue(transcript);
        requests.Enqueue(path);
        var extra = string.Concat(Headers.Concat(own).Select(header => $"{header}\r\n"));
        var head = $"HTTP/1.1 {status} Reply\r\n{extra}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (delivery == Delivery.Trickled)
        {
            for (var at = 0; at < body.Length && !closed.Task.IsCompleted; at++)
            {
                await stream.WriteAsync(body.AsMemory(at, 1));
                await Task.Delay(20);
            }
            return;
        }
        await stream.WriteAsync(body.AsMemory(0, delivery == Delivery.Whole ? body.Length : body.Length / 2));
        if (delivery == Delivery.Stalled)
            await closed.Task;
    }

    private readonly record struct Reply(byte[] Body, int Status, Delivery Delivery, IReadOnlyList<string> Headers);
}
