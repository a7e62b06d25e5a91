/*
 * Feeds a video player from its node by url, clip or cached download, and checks what plays and
 * what the node reports. Each test starts from the panel built in the constructor, and the heard
 * list collects the node's events in order. Downloads come from a loopback server, which can stall
 * a delivery or count requests.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class VideoPopulatorTests : PanelTest
{
    private readonly LoopbackServer server = new();
    private readonly UiDataStorageNodeVideoPlayer node = new();
    private readonly VideoPlayer player = new() { Url = "authored.mkv" };
    private readonly List<string> heard = [];

    public VideoPopulatorTests()
    {
        Show(Element("Film").With(player).Bound(new UiVideoPlayerPopulator { videoPlayer = player }, node));
        // The handlers are added after Show, so the list holds nothing that was raised during it.
        node.VideoClipIsReady += () => heard.Add("ready");
        node.VideoClipHasReachedEnd += () => heard.Add("end");
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [VideoFact]
    public void A_url_and_then_a_clip_play_and_the_node_hears_of_each()
    {
        // The content root becomes the folder that the video is written to, because the clip below
        // is given by a bare file name.
        node.url.Value = TestVideo.WriteTo(ContentFiles.Root = DataFolder);
        StepUntilWorkDone(() => !player.IsPlaying);
        node.videoClip.Value = new VideoClip { Path = "clip.mkv" };
        node.url.Unset();
        StepUntilWorkDone(() => !player.IsPlaying);

        Assert.Equal(["ready", "end", "ready", "end"], heard);
    }

    [VideoFact]
    public void A_cached_video_is_downloaded_once_and_stops_when_it_is_taken_away()
    {
        var video = new CacheUrl(server.Serve("/clip.mkv", TestVideo.Bytes));
        node.cacheUrl.Value = video;
        StepUntilWorkDone(() => heard is ["ready", "end"]);
        Assert.Equal((true, false), (video.Complete, video.Incomplete));

        // A second object for the same url finds the finished file, so it plays at once from the
        // same path, without a step or another request.
        node.cacheUrl.Value = new CacheUrl(video.Url);
        Assert.Equal((true, video.Path), (player.IsPlaying, player.Url));
        node.cacheUrl.Value = null;
        Assert.False(player.IsPlaying);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("url")]
    [InlineData("clip")]
    [InlineData("shutdown")]
    public void Another_video_or_the_end_of_the_populator_aborts_a_download(string cause)
    {
        var video = new CacheUrl(server.Serve("/clip.mkv", "half a film", delivery: LoopbackServer.Delivery.Stalled));
        node.cacheUrl.Value = video;
        // The download must have bytes on disk before it is interrupted. The stalled delivery
        // keeps it from completing first.
        StepUntilWorkDone(() => video.Incomplete && new FileInfo(video.DownloadPath).Length > 0);

        if (cause == "url")
            node.url.Value = "other.mkv";
        else if (cause == "clip")
            node.videoClip.Value = new VideoClip { Path = "other.mkv" };
        else
            player.GetComponent<UiVideoPlayerPopulator>()!.DestroyNow();

        // Only a download that has let go of its file leaves it free to be locked.
        File.Open(video.DownloadPath, FileMode.Open, FileAccess.Write, FileShare.None).Dispose();
        Assert.False(video.Complete);
        Assert.NotEqual(video.Path, player.Url);
    }
}
