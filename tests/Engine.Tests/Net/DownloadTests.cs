using Delivery = Harness.LoopbackServer.Delivery;

namespace Engine.Tests;

public sealed class DownloadTests : EngineTest
{
    private readonly LoopbackServer server = new();

    [Theory]
    [InlineData(200, Delivery.Whole, DownloadOutcome.Succeeded, "grüß")]
    [InlineData(500, Delivery.Whole, DownloadOutcome.HttpError, "")]
    [InlineData(200, Delivery.CutShort, DownloadOutcome.TransferError, "")]
    public void Only_a_whole_answer_gives_content(int status, Delivery delivery, DownloadOutcome outcome, string text)
    {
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
    public void An_aborted_download_ends_at_once_and_leaves_its_file_to_the_next()
    {
        var path = Path.Join(DataFolder, "new folder", "film");
        var stalled = Download.ToFile(server.Serve("/slow", "stalled film", delivery: Delivery.Stalled), path);
        StepUntilWorkDone(() => new FileInfo(path) is { Exists: true, Length: > 0 });
        stalled.Abort();
        Assert.Equal(DownloadOutcome.Aborted, stalled.Outcome);

        Finish(Download.ToFile(server.Serve("/quick", "film"), path));
        Assert.Equal("film", Finish(Download.ToMemory(new Uri(path).AbsoluteUri)).Text);
        Assert.Equal(DownloadOutcome.Aborted, stalled.Outcome);
    }

    [Fact]
    public void Waiting_for_a_text_gives_up_on_a_silent_server()
    {
        Assert.Equal("hello", Download.WaitForText(server.Serve("/quick", "hello"), TimeSpan.FromMinutes(1)));
        var slow = server.Serve("/slow", "hello", delivery: Delivery.Stalled);
        Assert.Null(Download.WaitForText(slow, TimeSpan.FromMilliseconds(50)));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    private Download Finish(Download download)
    {
        StepUntilWorkDone(() => download.Outcome != DownloadOutcome.Pending);
        return download;
    }
}
