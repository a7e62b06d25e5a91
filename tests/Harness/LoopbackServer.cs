using System.Collections.Concurrent;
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
    }

    public string Root { get; }

    /// <summary>The path of every request so far, in order of arrival.</summary>
    public IReadOnlyCollection<string> Requests => requests;

    /// <summary>Sets the reply for a path such as "/logo.png", and gives its URL.</summary>
    public string Serve(string path, byte[] body, int status = 200, Delivery delivery = Delivery.Whole)
    {
        replies[path] = new Reply(body, status, delivery);
        return Root + path;
    }

    /// <inheritdoc cref="Serve(string, byte[], int, Delivery)"/>
    public string Serve(string path, string body, int status = 200, Delivery delivery = Delivery.Whole) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, delivery);

    public void Dispose()
    {
        closed.TrySetResult();
        listener.Dispose();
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
        using var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [_, var path, _])
            return;
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        var (body, status, delivery) = replies.GetValueOrDefault(path, new Reply([], 404, Delivery.Whole));
        requests.Enqueue(path);
        var head = $"HTTP/1.1 {status} Reply\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body.AsMemory(0, delivery == Delivery.Whole ? body.Length : body.Length / 2));
        if (delivery == Delivery.Stalled)
            await closed.Task;
    }

    private readonly record struct Reply(byte[] Body, int Status, Delivery Delivery);
}
