using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Engine.Net;

/// <summary>
/// Fetches an http or https URL on another thread, or reads a file of this machine that a path names. It never throws,
/// and it ends exactly once, on the main thread: in a later frame, or inside <see cref="Abort"/>. It stops at the caps
/// of <see cref="InputLimits"/>: the bytes that arrive, decompressed ones included, and the time that it takes.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The transfer is disposed when the download ends.")]
public sealed class Download : Operation
{
    private static readonly HashSet<Download> running = [];

    private readonly Transfer transfer;

    static Download() =>
        RunState.OnReset(() =>
        {
            foreach (var download in running)
                download.transfer.Dispose();
            running.Clear();
        });

    private Download(Transfer transfer)
    {
        this.transfer = transfer;
        running.Add(this);
        Task.Run(async () =>
        {
            var result = await transfer.Run();
            MainThread.Post(() => End(result));
        });
    }

    public DownloadOutcome Outcome { get; private set; }
    public bool Succeeded => Outcome == DownloadOutcome.Succeeded;

    /// <summary>What went wrong, in words for a log; empty when nothing did.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The content, once a download to memory has succeeded; otherwise empty.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary><see cref="Bytes"/> read as UTF-8.</summary>
    public string Text => Decode(Bytes);

    /// <summary>Keeps the content in memory. Any URL but an http or https one fails, a file URL too.</summary>
    public static Download ToMemory(string url) => new(new Transfer(url, isLocal: false, path: null));

    /// <summary>
    /// Writes the content to a file as it arrives, creating its folder. A transfer that breaks off leaves what it had.
    /// </summary>
    public static Download ToFile(string url, string path) => new(new Transfer(url, isLocal: false, path));

    /// <summary>
    /// Reads a file of this machine into memory, as <see cref="ToMemory"/> would fetch it. Only a path names the file,
    /// never a URL, so that an address from outside cannot reach one.
    /// </summary>
    public static Download OfFile(string path) => new(new Transfer(path, isLocal: true, path: null));

    /// <summary>Fetches a text while the calling thread waits, for no longer than a limit. A failure gives null.</summary>
    public static string? WaitForText(string url, TimeSpan limit)
    {
        using var transfer = new Transfer(url, isLocal: false, path: null);
        var work = Task.Run(transfer.Run);
        return work.Wait(limit) && work.Result is { Outcome: DownloadOutcome.Succeeded } result
            ? Decode(result.Bytes)
            : null;
    }

    /// <summary>Ends the download now, unless it has ended. Its file is not touched again.</summary>
    public void Abort() => End(new Transfer.Result(DownloadOutcome.Aborted, "The download was aborted.", []));

    private static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private void End(Transfer.Result result)
    {
        if (!running.Remove(this))
            return;

        transfer.Dispose();
        (Outcome, Error, Bytes) = result;
        Complete();
    }
}
