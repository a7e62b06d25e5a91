/*
 * Sends requests through the REST client to a server on the same machine and checks both what the
 * server received and what the caller gets back. The constructor boots the manager and points a
 * client at the server, and a test then tells the server how to answer. Await sends a request and
 * steps frames until its response has arrived. The queue and release tests use the callbacks
 * directly, because they need to act while a request is still under way.
 */
using Orvane.Networking;
using static Harness.LoopbackServer;
using static Orvane.Networking.RestManager;

namespace Orvane.Tests;

public sealed class RestTests : FrameworkTest
{
    /// <summary>
    /// Created before the constructor body runs, which needs its root address for the client.
    /// </summary>
    private readonly LoopbackServer server = new();
    private readonly RestManager manager;
    private readonly IClient client;

    public RestTests()
    {
        manager = Boot<RestManager>();
        client = manager.CreateClient(server.Root);
    }

    [Fact]
    public void A_request_reaches_the_server_with_its_values_escaped()
    {
        // The segment value becomes ..%2Fa%20b and stays a single segment, and the query value
        // becomes 1%26admin%3Dyes and cannot start a parameter of its own. Repeated query names
        // are sent as separate pairs, while repeated headers are joined with a comma.
        var request = client.CreateRequest("/players/{name}", RequestMethod.Merge);
        request.AddUrlSegmentParameter("name", "../a b");
        request.AddQueryParameter("q", "1&admin=yes");
        request.AddQueryParameter("q", "2");
        request.AddHeader("Tag", "one");
        request.AddHeader("Tag", "two");
        request.Format = RequestFormat.XML;
        request.AddBody(new Score { Points = 7 });
        // A line break would end this header and begin another one.
        Assert.Throws<ArgumentException>(() => request.AddHeader("Tag", "x\r\nHost: elsewhere"));
        // Escaping leaves dots as they are, so a segment of just two dots would still mean the
        // parent folder and has to be refused.
        Assert.Throws<ArgumentException>(() => request.AddUrlSegmentParameter("name", ".."));

        Await(request);

        var sent = Assert.Single(server.Transcripts);
        Assert.StartsWith("MERGE /players/..%2Fa%20b?q=1%26admin%3Dyes&q=2 ", sent);
        Assert.Contains("\nTag: one, two\n", sent);
        Assert.EndsWith("\n\n<Score><Points>7</Points></Score>", sent);
        Assert.Equal("one, two", request.Headers["Tag"]);
    }

    /// <summary>
    /// The error code is read from a header spelled EC in capitals; the same header in small
    /// letters gives null.
    /// </summary>
    [Theory]
    [InlineData("EC", "1234")]
    [InlineData("ec", null)]
    public void An_error_status_is_a_completed_transfer_with_its_body_and_headers(string name, string? errorCode)
    {
        server.Headers = [$"{name}: 1234", "Note: a", "Note: b"];
        server.Serve("/", "gone", status: 410);

        var response = Await(client.CreateRequest(RequestMethod.Get));

        Assert.Equal(
            (ResponseStatus.Completed, 410, "gone"),
            (response.Status, response.StatusCodeValue, response.Content)
        );
        Assert.Equal((errorCode, "a, b"), (response.ErrorCode, response.Headers["Note"]));
        // Reading the headers twice returns the same object and not a new one each time.
        Assert.Same(response.Headers, response.Headers);
        // A status of 410 is still a finished transfer, so there is no error to read.
        Assert.Throws<InvalidOperationException>(() => response.Error);
    }

    /// <summary>
    /// The fraction of a millisecond is cut off, not rounded: 0.0129 seconds is 12.9 milliseconds,
    /// kept as 12 and read back as 0.012. By the same rule 0.0004 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2.5f)]
    [InlineData(0.0004f, 0)]
    [InlineData(0.0129f, 0.012f)]
    public void Timeouts_are_kept_in_whole_milliseconds(float written, float read)
    {
        var request = client.CreateRequest(RequestMethod.Get);
        (client.Timeout, client.ReadWriteTimeout, request.Timeout, request.ReadWriteTimeout) = (
            written,
            written,
            written,
            written
        );

        Assert.Equal(
            (read, read, read, read),
            (client.Timeout, client.ReadWriteTimeout, request.Timeout, request.ReadWriteTimeout)
        );
    }

    /// <summary>
    /// The first row limits the whole transfer and the second the silence between pieces, each with
    /// the other limit at 0. The third row has both at 0 and ends in an error rather than a
    /// timeout, so 0 does not mean that time is up at once.
    /// </summary>
    [Theory]
    [InlineData(Delivery.Stalled, 0.1f, 0, ResponseStatus.TimedOut)]
    [InlineData(Delivery.Stalled, 0, 0.1f, ResponseStatus.TimedOut)]
    [InlineData(Delivery.CutShort, 0, 0, ResponseStatus.Error)]
    public void A_transfer_that_falls_short_says_how_and_has_no_body(
        Delivery delivery,
        float timeout,
        float silence,
        ResponseStatus status
    )
    {
        server.Serve("/", "half of this", delivery: delivery);
        (client.Timeout, client.ReadWriteTimeout) = (timeout, silence);

        var response = Await(client.CreateRequest(RequestMethod.Get));

        Assert.Equal(status, response.Status);
        // Half of the body was sent, but a transfer that did not complete refuses to show any part
        // of it.
        Assert.Throws<InvalidOperationException>(() => response.Content);
        Assert.Throws<InvalidOperationException>(() => response.Headers);
        Assert.Throws<InvalidOperationException>(() => response.ErrorCode);
    }

    [Fact]
    public void An_answer_past_the_cap_and_an_address_of_another_scheme_are_errors()
    {
        const long Cap = 16 << 20;
        // The limit is set at launch, so the manager and client from the constructor cannot serve
        // here and new ones are made below.
        Restart(options: launch => launch with { Limits = new() { LargestDownload = Cap } });
        var rest = Boot<RestManager>();
        // A small gzip body that unpacks to 1 GiB, 64 times the cap of 16 MiB.
        var bomb = server.Serve("/bomb", Bombs.Gzip(1L << 30), headers: "Content-Encoding: gzip");
        var file = Path.Join(DataFolder, "secret");
        File.WriteAllText(file, "private");
        // Taken after the body has been built, so that building it does not count.
        var before = GC.GetTotalAllocatedBytes(precise: true);

        var giant = Await(rest.CreateClient(bomb).CreateRequest(RequestMethod.Get));

        // At most 128 MiB may be allocated, far less than the unpacked body. This shows that
        // unpacking stops near the cap instead of finishing and then comparing sizes.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 8 * Cap);
        Assert.Equal(ResponseStatus.Error, giant.Status);
        Assert.Contains("larger than 16,777,216 bytes", giant.Error.Message);
        // A file address that does exist, so the error comes from its scheme and not from a
        // missing file.
        var local = Await(rest.CreateClient(new Uri(file).AbsoluteUri).CreateRequest(RequestMethod.Get));
        Assert.Equal(ResponseStatus.Error, local.Status);
        Assert.Contains("http and https", local.Error.Message);
    }

    [Theory]
    [InlineData(307, "/here", "POST /here", 200)]
    [InlineData(308, "http://HOST/here", "POST /here", 200)]
    [InlineData(303, "/here", "GET /here", 200)]
    [InlineData(302, "/here", "GET /here", 200)]
    [InlineData(302, "gopher://HOST/here", null, 302)]
    [InlineData(301, "ftp://HOST/here", null, 301)]
    [InlineData(307, "ws://HOST/here", null, 307)]
    [InlineData(307, "foo://HOST/here", null, 307)]
    public void A_redirect_is_followed_only_to_http_or_https_and_only_307_and_308_send_the_form_again(
        int status,
        string target,
        string? arrival,
        int answer
    )
    {
        // Another scheme to the server's own port would reach it, were the scheme not checked at each hop.
        server.Serve("/here", "{\"Points\": 1}", headers: "Content-Type: application/json");
        // Puts in the host and port of the running server, which are known only now.
        var location = target.Replace("HOST", new Uri(server.Root).Authority, StringComparison.Ordinal);
        server.Serve("/form", "", status: status, headers: $"Location: {location}");
        var request = client.CreateRequest("/form", RequestMethod.Post);
        request.AddHeader("Authorization", "Bearer for-the-form-alone");
        request.AddBody(new Score { Points = 7 });

        var response = Await(request);

        // A redirect that is not followed is itself the answer, so the caller sees its 301, 302 or
        // 307.
        Assert.Equal(answer, response.StatusCodeValue);
        Assert.Equal(arrival is null ? ["/form"] : ["/form", "/here"], server.Requests);
        // The request list checked above has already shown that nothing more was sent, so there is
        // no second request to look at.
        if (server.Transcripts.Skip(1).FirstOrDefault() is not { } onward)
            return;
        Assert.StartsWith($"{arrival} ", onward);
        // The header was set for the form's address and must not travel on, even though the
        // redirect stays on the same server.
        Assert.DoesNotContain("for-the-form-alone", onward);
        // The body goes along only when the method stays POST; after 302 and 303 the request is a
        // GET without it.
        Assert.Equal(arrival!.StartsWith("POST", StringComparison.Ordinal), onward.Contains("\"Points\":7"));
    }

    /// <summary>
    /// A type ending in +json is read as JSON too. The last body is well-formed and would give 7 if
    /// its entity were expanded, but a document type declaration is refused.
    /// </summary>
    [Theory]
    [InlineData("application/json; charset=utf-8", "{\"Points\": 7}", 7)]
    [InlineData("application/score+json", "{\"Points\": 7}", 7)]
    [InlineData("text/xml", "<Score><Points>7</Points></Score>", 7)]
    [InlineData("application/json", "{\"Points\": ", null)]
    [InlineData("text/xml", "<!DOCTYPE Score [<!ENTITY n \"7\">]><Score><Points>&n;</Points></Score>", null)]
    public void A_body_is_read_by_its_content_type_and_a_bad_one_is_an_exception(string type, string body, int? points)
    {
        server.Headers = [$"Content-Type: {type}"];
        server.Serve("/", body);

        var response = Await(client.CreateRequest(RequestMethod.Get));

        Assert.Equal(points is null ? ResponseStatus.Exception : ResponseStatus.Completed, response.Status);
        // The raw text stays readable even when it could not be turned into a Score.
        Assert.Equal((points, body), (response.Data?.Points, response.Content));
    }

    [Fact]
    public void A_queue_sends_one_request_at_a_time_and_moves_on_however_each_ends()
    {
        // A concurrent queue, since a cancel action may run off the main thread.
        var (queue, news) = (manager.CreateQueue(), new System.Collections.Concurrent.ConcurrentQueue<string>());
        server.Serve("/stalls", "half of this", delivery: Delivery.Stalled);
        var (inFlight, withdrawn) = (Queue("stalls"), Queue("withdrawn"));
        queue.QueueRequest(client.CreateRequest("throws", RequestMethod.Get), _ => throw new FormatException());
        var last = Queue("last");

        // Waits until the first request is at the server, so that cancelling it aborts a transfer
        // and not a queued entry.
        StepUntilWorkDone(() => server.Requests.Count == 1);
        // The waiting request can be withdrawn once, after which cancelling it again gives false.
        // Cancelling the one in flight then frees the queue to go on.
        Assert.Equal([true, false, true], [withdrawn.Cancel(), withdrawn.Cancel(), inFlight.Cancel()]);
        StepUntilWorkDone(() => news.Count == 3);

        // Three entries for four requests: the handler of the throws request logs nothing, and its
        // exception must not keep the last one from being sent.
        Assert.Equal(["withdrawn cancelled", "stalls cancelled", "last answered"], news);
        Assert.Equal(["/stalls", "/throws", "/last"], server.Requests);
        Assert.False(last.Cancel());
        // Collects the exception thrown by the handler, which was reported as a fault and did not
        // stop the queue.
        TakeFault<FormatException>();

        IHandle Queue(string path) =>
            queue.QueueRequest(
                client.CreateRequest(path, RequestMethod.Get),
                _ => news.Enqueue($"{path} answered"),
                () => news.Enqueue($"{path} cancelled")
            );
    }

    [Fact]
    public void A_released_client_aborts_what_is_in_flight_and_sends_nothing_more()
    {
        var cancelled = 0;
        server.Serve("/", "half of this", delivery: Delivery.Stalled);
        var unsent = client.CreateRequest(RequestMethod.Get);
        // Counted with Interlocked because the cancel actions need not run on the main thread.
        var inFlight = client.CreateRequest(RequestMethod.Get).Send(null, () => Interlocked.Increment(ref cancelled));
        StepUntilWorkDone(() => server.Requests.Count == 1);

        client.Release();
        // Sending after the release reaches no server but still runs the cancel action, so the
        // caller is told and the count gets to 2.
        unsent.Send(null, () => Interlocked.Increment(ref cancelled));

        StepUntilWorkDone(() => cancelled == 2);
        // The abort's report runs the cancel action and only then hands the request's completion to the main thread,
        // so the request may still be cancelled in the frames between; once complete, it no longer can be.
        StepUntilWorkDone(() => !inFlight.Cancel());
        Assert.Single(server.Requests);
        Assert.True(((IHandle)unsent).Cancel());
        Assert.Throws<ObjectDisposedException>(() => client.CreateRequest(RequestMethod.Get));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The callback arrives only while frames are stepped, so simply blocking here would wait
    /// forever.
    /// </summary>
    private IResponse<Score> Await(IRequest request)
    {
        IResponse<Score>? response = null;
        request.Send<Score>(arrived => response = arrived);
        StepUntilWorkDone(() => response is not null);
        return response!;
    }

    /// <summary>
    /// Written and read as both JSON and XML. The names of the class and its property appear in the
    /// bodies that the tests spell out, so renaming either breaks them.
    /// </summary>
    public sealed class Score
    {
        public int Points { get; set; }
    }
}
