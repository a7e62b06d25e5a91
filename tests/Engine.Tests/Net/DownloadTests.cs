/*
 * Runs downloads against a loopback server and checks their outcome, content and error text. A
 * download starts as Pending and Finish steps the engine until that changes, so failures come back
 * as outcomes and not as exceptions. Tests of limits first call Restart with small Limits, which
 * must happen before the download starts. The server's delivery modes supply answers that are cut
 * short, stall or trickle.
 */
using Delivery = Harness.LoopbackServer.Delivery;

namespace Engine.Tests;

public sealed class DownloadTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no routes or recorded requests carry over
    /// between cases.
    /// </summary>
    private readonly LoopbackServer server = new();

    [Theory]
    [InlineData(200, Delivery.Whole, DownloadOutcome.Succeeded, "grüß")]
    [InlineData(500, Delivery.Whole, DownloadOutcome.HttpError, "")]
    [InlineData(200, Delivery.CutShort, DownloadOutcome.TransferError, "")]
    public void Only_a_whole_answer_gives_content(int status, Delivery delivery, DownloadOutcome outcome, string text)
    {
        // The byte order mark at the start of the body must not show up in Text. An error message
        // is present exactly when the text is empty.
        var download = Finish(Download.ToMemory(server.Serve("/note", "\uFEFFgrüß", status, delivery)));
        Assert.Equal((outcome, text, text == ""), (download.Outcome, download.Text, download.Error != ""));
    }

    [Theory]
    [InlineData("")]
    [InlineData("no address")]
    [InlineData("ftp://127.0.0.1/note")]
    [InlineData("file:///no/such/note")]
    public void A_bad_address_fails_without_throwing(string url) =>
        Assert.Equal(DownloadOutcome.TransferError, Finish(Download.ToMemory(url)).Outcome);

    [Fact]
    public void A_file_is_read_by_its_path_and_never_by_a_url()
    {
        var path = Path.Join(DataFolder, "note");
        File.WriteAllText(path, "private");

        // The same existing file is asked for by URL and then by path, so the refusal cannot come
        // from a missing file.
        var byUrl = Finish(Download.ToMemory(new Uri(path).AbsoluteUri));

        Assert.Equal((DownloadOutcome.TransferError, ""), (byUrl.Outcome, byUrl.Text));
        Assert.Contains("http and https", byUrl.Error);
        Assert.Equal("private", Finish(Download.OfFile(path)).Text);
    }

    [Theory]
    [InlineData("/here", 1, true)]
    [InlineData("/here", 5, true)]
    [InlineData("/here", 6, false)]
    [InlineData("/step", 1, false)]
    [InlineData("file:///etc/hostname", 1, false)]
    [InlineData("ftp://127.0.0.1/here", 1, false)]
    [InlineData("ftp://HOST/here", 1, false)]
    [InlineData("gopher://HOST/here", 3, false)]
    [InlineData("ws://HOST/here", 1, false)]
    [InlineData("foo://HOST/here", 1, false)]
    [InlineData("//HOST/here", 1, true)]
    public void A_redirect_is_followed_a_few_times_and_only_to_http_or_https(string target, int steps, bool arrives)
    {
        // Another scheme to the server's own port would reach it, were the scheme not checked at each hop.
        target = target.Replace("HOST", new Uri(server.Root).Authority, StringComparison.Ordinal);
        // "/step" redirects to the target and each turn of the loop puts one more redirect in
        // front, so steps is the number of hops: five are followed and a sixth is refused. With
        // "/step" as its own target the chain has no end and must run into that limit.
        server.Serve("/here", "arrived");
        var start = server.Serve("/step", "", status: 302, headers: $"Location: {target}");
        for (var step = 1; step < steps; step++)
            start = server.Serve($"/step{step}", "", status: 307, headers: $"Location: {new Uri(start).PathAndQuery}");

        var download = Finish(Download.ToMemory(start));

        Assert.Equal((arrives, arrives ? "arrived" : ""), (download.Succeeded, download.Text));
        Assert.Equal(arrives, download.Error == "");
        // The server's own record shows whether a refused target was contacted, which the outcome
        // alone would not.
        Assert.Equal(arrives, server.Requests.Contains("/here"));
    }

    /// <summary>
    /// Refusal returns the reason for turning a hop down, or an empty string when it may be
    /// followed.
    /// </summary>
    [Theory]
    [InlineData("http://a.example/", "https://b.example/", true)]
    [InlineData("https://a.example/", "https://b.example/", true)]
    [InlineData("https://a.example/", "http://a.example/", false)]
    [InlineData("https://a.example/", "wss://a.example/", false)]
    [InlineData("http://a.example/", "ws://a.example/", false)]
    [InlineData("HTTP://a.example/", "HTTPS://a.example/", true)]
    public void A_hop_goes_to_http_or_https_and_never_from_https_down_to_http(string from, string to, bool followed) =>
        Assert.Equal(followed, Redirect.Refusal(new Uri(from), new Uri(to)) == "");

    [Fact]
    public void A_compressed_giant_stops_at_the_cap_without_taking_the_memory()
    {
        const long Cap = 16 << 20;
        Restart(options: launch =>
            launch with
            {
                Limits = new() { LargestDownload = Cap, LargestFileDownload = Cap },
            }
        );
        // The body unpacks to 1 GiB, 64 times the cap of 16 MiB. It is built before the allocation
        // count is read, so its own cost stays out of the measurement.
        var bomb = server.Serve("/bomb", Bombs.Gzip(1L << 30), headers: "Content-Encoding: gzip");
        var (path, before) = (Path.Join(DataFolder, "bomb"), GC.GetTotalAllocatedBytes(precise: true));

        var (inMemory, onDisk) = (Finish(Download.ToMemory(bomb)), Finish(Download.ToFile(bomb, path)));

        // Both downloads together, with the server in the same process, may allocate 128 MiB, far
        // less than the unpacked body.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 8 * Cap);
        Assert.Equal([DownloadOutcome.TransferError], new[] { inMemory.Outcome, onDisk.Outcome }.Distinct());
        Assert.Empty(inMemory.Bytes);
        Assert.Contains("larger than 16,777,216 bytes", inMemory.Error);
        Assert.InRange(new FileInfo(path).Length, 0, Cap);
    }

    [Fact]
    public void A_large_body_stops_at_the_cap_that_its_length_declares()
    {
        Restart(options: launch => launch with { Limits = new() { LargestDownload = 1000 } });

        // One byte over the limit, and the stalled server does not complete the body, so the
        // refusal has to rest on the declared length.
        var download = Finish(Download.ToMemory(server.Serve("/large", new byte[1001], delivery: Delivery.Stalled)));

        Assert.Equal(DownloadOutcome.TransferError, download.Outcome);
        Assert.Contains("larger than 1,000 bytes", download.Error);
        Assert.Equal("small", Finish(Download.ToMemory(server.Serve("/small", "small"))).Text);
    }

    [Fact]
    public void A_trickle_that_never_falls_silent_still_meets_the_deadline()
    {
        // The limit covers the whole download, not the gap between bytes, which a trickle would
        // keep resetting.
        Restart(options: launch => launch with { Limits = new() { LongestDownload = TimeSpan.FromSeconds(0.5) } });

        var download = Finish(Download.ToMemory(server.Serve("/trickle", new byte[1000], delivery: Delivery.Trickled)));

        Assert.Equal((DownloadOutcome.TransferError, 0), (download.Outcome, download.Bytes.Length));
        Assert.Contains("took longer than", download.Error);
    }

    [Fact]
    public void An_aborted_download_ends_at_once_and_leaves_its_file_to_the_next()
    {
        var path = Path.Join(DataFolder, "new folder", "film");
        var stalled = Download.ToFile(server.Serve("/slow", "stalled film", delivery: Delivery.Stalled), path);
        // Waits until bytes have reached the file, so that Abort interrupts a transfer that is
        // under way. The folder did not exist before and is made by the download.
        StepUntilWorkDone(() => new FileInfo(path) is { Exists: true, Length: > 0 });
        stalled.Abort();
        Assert.Equal(DownloadOutcome.Aborted, stalled.Outcome);

        // The path must be free for writing again, and nothing of the longer "stalled film" may
        // remain after "film".
        Finish(Download.ToFile(server.Serve("/quick", "film"), path));
        Assert.Equal("film", Finish(Download.OfFile(path)).Text);
        // The aborted transfer must not change its outcome later, while the engine steps on for
        // the other downloads.
        Assert.Equal(DownloadOutcome.Aborted, stalled.Outcome);
    }

    [Fact]
    public void Waiting_for_a_text_gives_up_on_a_silent_server()
    {
        // WaitForText blocks without any Step and returns null once its time is up.
        Assert.Equal("hello", Download.WaitForText(server.Serve("/quick", "hello"), TimeSpan.FromMinutes(1)));
        var slow = server.Serve("/slow", "hello", delivery: Delivery.Stalled);
        Assert.Null(Download.WaitForText(slow, TimeSpan.FromMilliseconds(50)));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Returns on failure as well as success, so callers have to check the outcome themselves.
    /// </summary>
    private Download Finish(Download download)
    {
        StepUntilWorkDone(() => download.Outcome != DownloadOutcome.Pending);
        return download;
    }
}
