/*
 * Runs the image node against a loopback server to check downloading, caching, sharing and
 * cancelling. Image makes a node and holds it, and Fetch also sets the address and steps until the
 * node has succeeded or given up. The server's request count shows whether a picture came over the
 * network or from the cache. Serving the same path again replaces the earlier answer, which lets a
 * test turn a failure into a success.
 */
using static Building.Build;
using Delivery = Harness.LoopbackServer.Delivery;

namespace Orvane.Tests;

public sealed class ImageUrlTests : PanelTest
{
    private const string Folder = "Pictures";

    private readonly LoopbackServer server = new();
    private readonly byte[] picture;

    /// <summary>
    /// Three pixels wide, so a width of 3 identifies the download and tells it from the 1 by 1
    /// placeholder.
    /// </summary>
    public ImageUrlTests() => picture = new PixelTexture(3, 2).EncodePng();

    [Theory]
    [InlineData(Folder, 1)]
    [InlineData(null, 3)]
    public void A_picture_arrives_from_the_server_and_then_from_the_cache(string? folder, int requests)
    {
        var url = server.Serve("/face.png", picture);
        var (first, simultaneous) = (Image(folder), Image(folder));
        // Assignments run from right to left, so `first` gets the same address twice; the repeat
        // must not cost another request.
        first.Url = simultaneous.Url = first.Url = url;
        StepUntilWorkDone(() => first.texture.Assigned && simultaneous.texture.Assigned);
        var later = Fetch(url, folder);

        Assert.All([first, simultaneous, later], node => Assert.Equal(3, node.texture.Value!.Width));
        Assert.Equal(requests, server.Requests.Count);
    }

    [Theory]
    [InlineData(404, Delivery.Whole, true)]
    [InlineData(200, Delivery.CutShort, true)]
    [InlineData(200, Delivery.Whole, false)]
    public void A_failure_is_not_cached_and_can_be_tried_again(int status, Delivery delivery, bool isPicture)
    {
        var url = server.Serve("/face.png", isPicture ? picture : [1, 2, 3], status, delivery);
        var node = Fetch(url, Folder);
        Assert.False(node.texture.Assigned || File.Exists(CacheFile(url)));

        server.Serve("/face.png", picture);
        // The same address must start a new attempt, because the failure has cleared it from the
        // node.
        node.Url = url;
        StepUntilWorkDone(() => node.texture.Assigned && File.Exists(CacheFile(url)));
    }

    [Fact]
    public void A_raw_image_shows_its_authored_texture_except_while_a_download_stands()
    {
        var (node, placeholder) = (new UiDataStorageNodeImageUrl(), new PixelTexture(1, 1));
        var image = new RawImage { Texture = placeholder };
        Show(Element("Face").With(image).Bound(new UiRawImagePopulator { rawImage = image }, node));
        node.Url = server.Serve("/face.png", picture);
        StepUntilWorkDone(() => image.Texture != placeholder);
        Assert.Equal(3, image.Texture!.Width);

        node.Url = $"{server.Root}/missing.png";
        StepUntilWorkDone(() => image.Texture == placeholder);
    }

    [Fact]
    public void A_spoilt_cache_file_is_replaced()
    {
        var url = server.Serve("/face.png", picture);
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(CacheFile(url))!);
        File.WriteAllText(CacheFile(url), "spoilt");

        Assert.True(Fetch(url, Folder).texture.Assigned);
        Assert.True(Fetch(url, Folder).texture.Assigned);
        // The first fetch finds the spoilt file, downloads and replaces it; the second is served
        // by the replacement, so one request covers both.
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_download_hands_its_file_to_the_next_that_still_waits(bool byClosing)
    {
        var url = server.Serve("/face.png", picture, delivery: Delivery.Stalled);
        var (stalled, withdrawn, waiting) = (Image(Folder), Image(Folder), Image(Folder));
        stalled.Url = url;
        withdrawn.Url = url;
        waiting.Url = url;
        // Only `stalled` has reached the server; the other two wait for its file without a request
        // of their own.
        StepUntilWorkDone(() => server.Requests.Count == 1);

        server.Serve("/face.png", picture);
        // Withdrawn is next in line but no longer wants the picture, so the handover must pass
        // over it to `waiting`.
        withdrawn.Unset();
        if (byClosing)
            Ui.GetPanelByName("Panel 1").Close();
        else
            stalled.Unset();

        StepUntilWorkDone(() => waiting.texture.Assigned);
        Assert.False(stalled.texture.Assigned || withdrawn.texture.Assigned);
    }

    [Fact]
    public void Quitting_with_downloads_running_and_waiting_raises_no_fault()
    {
        var url = server.Serve("/face.png", picture, delivery: Delivery.Stalled);
        var (running, waiting) = (Image(Folder), Image(Folder));
        running.Url = url;
        waiting.Url = url;
        StepUntilWorkDone(() => server.Requests.Count == 1);
        Restart();
        Assert.Empty(TakeFaults());
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    private static string CacheFile(string url) => CacheManager.GetPath(Folder, url).FullName;

    /// <summary>
    /// A null folder leaves cacheFolder unset, which turns caching off for the node.
    /// </summary>
    private UiDataStorageNodeImageUrl Image(string? folder)
    {
        var node = new UiDataStorageNodeImageUrl();
        if (folder is not null)
            node.cacheFolder.Value = folder;
        Hold(node);
        return node;
    }

    private UiDataStorageNodeImageUrl Fetch(string url, string? folder)
    {
        var node = Image(folder);
        node.Url = url;
        // A failed download clears imageUrl, so the wait ends on failure as well as on success.
        StepUntilWorkDone(() => node.texture.Assigned || !node.imageUrl.Assigned);
        return node;
    }
}
