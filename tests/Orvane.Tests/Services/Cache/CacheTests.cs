/*
 * Checks two caches of files on disk. CacheManager names a file by a digest of its address and
 * lends it to one holder at a time: Ask requests the file, the granted list logs the grants in
 * order, and disposing a grant passes the file to the next that waits. CacheUrl keeps a download
 * apart until it is marked complete. Writes and downloads end in later frames, so those tests step
 * until the work is done.
 */
namespace Orvane.Tests;

public sealed class CacheTests : FrameworkTest
{
    /// <summary>
    /// Ask always uses this address, so requests for the same folder compete for one file.
    /// </summary>
    private const string Url = "https://example.test/intro.mp4";

    private readonly List<(string Name, CacheManager.IFilePath File)> granted = [];

    /// <summary>
    /// Evaluated anew at each reading, so it shows the grants made up to that moment.
    /// </summary>
    private IEnumerable<string> Names => granted.Select(grant => grant.Name);

    [Fact]
    public void A_file_is_named_by_the_digest_of_its_address() =>
        Assert.Equal(
            Path.Join(DataFolder, "Data", "Faces", "900150983CD24FB0D6963F7D28E17F72.png"),
            CacheManager.GetPath("Faces", "abc", "png").FullName
        );

    [Fact]
    public void Ascii_names_keep_the_files_they_had_and_no_two_other_names_share_one()
    {
        // A file is found again by this name, so a different digest for the same address would
        // lose what is already cached.
        Assert.Equal("9464993F081872485DE7E78A74705168", CacheManager.GetFilename(Url));
        // Encoding to ASCII would turn é and ü into question marks, and encoding to UTF-8 would
        // turn lone surrogates into U+FFFD. Such names would then share one digest, so the list
        // holds the awkward characters together with their replacements.
        string[] names = ["é.png", "ü.png", "?.png", "\uFFFD.png", "\uD800.png", "\uDBFF.png", "\uD83C\uDFA8.png"];
        Assert.Equal(names.Length, names.Select(name => CacheManager.GetFilename(name)).Distinct().Count());
    }

    /// <summary>
    /// The folder ../Data2 lies beside the cache folder Data and its path begins with the same
    /// letters, so a plain comparison of prefixes would let it through. The last case climbs out by
    /// the extension instead of the folder.
    /// </summary>
    [Theory]
    [InlineData("../Elsewhere", null)]
    [InlineData("../Data2", null)]
    [InlineData("/tmp", null)]
    [InlineData("Faces", "png/../../x")]
    public void No_name_leads_out_of_the_cache(string folder, string? extension) =>
        Assert.Throws<ArgumentException>(() => CacheManager.GetPath(folder, Url, extension));

    [Fact]
    public void A_file_is_granted_in_turn_to_those_that_still_wait()
    {
        Boot<CacheManager>();
        // Null means that the file was granted within the call. A request that has to wait gets a
        // handle to withdraw it.
        Assert.Null(Ask("first"));
        // A folder that differs only in case leads to the same file, so this request waits.
        Ask("second", folder: "FACES");
        var withdrawn = Ask("third")!;
        Ask("fourth");
        Assert.Equal(["first"], Names);

        granted[0].File.Dispose();
        // Disposing has just passed the file to the second. Withdrawing works once, and the next
        // disposal then passes over the third and grants the fourth.
        Assert.Equal((true, false), (withdrawn.Cancel(), withdrawn.Cancel()));
        Assert.Throws<InvalidOperationException>(granted[0].File.Dispose);
        granted[1].File.Dispose();
        granted[2].File.Dispose();
        Assert.Null(Ask("fifth"));
        Assert.Equal(["first", "second", "fourth", "fifth"], Names);
    }

    [Fact]
    public void A_released_file_cannot_be_written_while_the_next_holder_has_it()
    {
        Boot<CacheManager>();
        Ask("first");
        Ask("second");
        var released = granted[0].File;
        released.Dispose();

        // The refused write must neither reach the disk nor upset the queue: no file appears, and
        // once the second holder lets go, the third is granted within its call.
        Assert.Throws<InvalidOperationException>(() => released.WriteAndDispose([1]));
        Step(2);
        Assert.False(released.Exists);
        granted[1].File.Dispose();
        Assert.Null(Ask("third"));
    }

    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "exception")]
    public void A_write_releases_its_file_however_it_ends(bool isBlocked, string outcome)
    {
        Boot<CacheManager>();
        Ask("writer");
        Ask("reader");
        var (file, write) = (granted[0].File, new Outcomes<bool>());
        // A file standing where the folder should be makes the write fail.
        if (isBlocked)
            File.WriteAllText(Path.GetDirectoryName(file.Path.FullName)!, "in the folder's place");

        file.WriteAndDispose([1, 2], write);
        // The first call has already used up the grant, even if its write is still to finish.
        Assert.Throws<InvalidOperationException>(() => file.WriteAndDispose([3]));
        StepUntilWorkDone(() => write.HasEnded);
        Assert.Equal([outcome], write.Seen);
        Assert.Equal(["writer", "reader"], Names);
        Assert.Equal(isBlocked ? null : [1, 2], file.Exists ? File.ReadAllBytes(file.Path.FullName) : null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_granted_at_shutdown(bool filesComeFirst)
    {
        // The result must be the same whether or not the file service was acquired ahead of the
        // cache.
        Boot(scene =>
        {
            if (filesComeFirst)
                scene.AcquireManager<FileManager>();
            scene.AcquireManager<CacheManager>();
        });
        Ask("writer");
        Ask("reader");
        var write = new Outcomes<bool>();
        // Begun in the frame of the shutdown, so that the write cannot be reported first.
        ChangeScene(_ => granted[0].File.WriteAndDispose([1], write));
        Assert.Equal(["cancel"], write.Seen);
        // The cancelled write does not pass the file on, so the reader that was waiting is never
        // called.
        Assert.Equal(["writer"], Names);
    }

    [Fact]
    public void Extracting_spares_files_that_are_there()
    {
        var folder = Directory.CreateDirectory(Path.Join(DataFolder, "Data", "Faces")).FullName;
        File.WriteAllText(Path.Join(folder, "kept"), "newer");
        foreach (var name in new[] { "kept", "fresh" })
            Resources.Register($"Shipped/{name}", () => new TextAsset("shipped") { Name = name });

        // Both assets are shipped under Shipped, but only fresh is written, because a file named
        // kept is already there.
        Boot<CacheManager>().ExtractAssets("Faces", "Shipped");
        StepUntilWorkDone(() => File.Exists(Path.Join(folder, "fresh")));
        Assert.Equal("shipped", File.ReadAllText(Path.Join(folder, "fresh")));
        Assert.Equal("newer", File.ReadAllText(Path.Join(folder, "kept")));
    }

    [Fact]
    public void A_download_counts_as_complete_only_once_it_is_marked()
    {
        using var server = new LoopbackServer();
        var video = new CacheUrl(server.Serve("/intro.mp4?v=2", "frames"), "Videos", "intro1");
        // The extension is taken from the path of the address, without its query.
        Assert.Equal(Path.Join(DataFolder, "Orvane", "CacheUrl", "Videos", "intro1.mp4"), video.Path);

        var download = Download.ToFile(video.Url, video.DownloadPath);
        StepUntilWorkDone(() => download.Succeeded);
        Assert.Equal((false, true), (video.Complete, video.Incomplete));
        // Marking a second time, and clearing when nothing incomplete is left, both count as
        // success, so they can be repeated.
        Assert.True(video.MarkComplete() && video.MarkComplete() && video.ClearIncomplete());
        Assert.Equal(("frames", false), (File.ReadAllText(video.Path), video.Incomplete));
    }

    [Fact]
    public void A_download_is_cached_in_place_of_planted_links_and_not_through_them()
    {
        using var server = new LoopbackServer();
        var video = new CacheUrl(server.Serve("/intro.mp4", "frames"), "Videos", "intro1");
        var elsewhere = Directory.CreateDirectory(Path.Join(DataFolder, "elsewhere")).FullName;
        Directory.CreateDirectory(Path.GetDirectoryName(video.Path)!);
        foreach (var (path, name) in new[] { (video.DownloadPath, "partial"), (video.Path, "complete") })
        {
            File.WriteAllText(Path.Join(elsewhere, name), "theirs");
            Planted.Entry(path, DataFiles.Entry.Link, Path.Join(elsewhere, name));
        }

        var download = Download.ToFile(video.Url, video.DownloadPath);
        StepUntilWorkDone(() => download.Succeeded);
        Assert.True(video.MarkComplete());

        // The link has given way to a real file. Had the download or the marking written through
        // either link, a file elsewhere would no longer say theirs.
        Assert.Equal(("frames", DataFiles.Entry.File), (File.ReadAllText(video.Path), DataFiles.EntryAt(video.Path)));
        Assert.Equal(["theirs", "theirs"], Directory.GetFiles(elsewhere).Select(File.ReadAllText));
    }

    /// <summary>
    /// The name with a trailing newline would pass a regular expression that ends in $, which also
    /// matches before a final newline.
    /// </summary>
    [Theory]
    [InlineData("Videos", "intro-1")]
    [InlineData("..", "intro")]
    [InlineData("Videos", "intro\n")]
    [InlineData("", "intro")]
    public void A_download_is_filed_under_plain_names_only(string category, string id)
    {
        Assert.Throws<ArgumentException>(() => new CacheUrl(Url, category, id));
        Assert.False(CacheUrl.Valid(new CacheUrl("", category, id)));
    }

    private IHandle? Ask(string name, string folder = "Faces") =>
        Get<CacheManager>().GetPath(folder, Url, file => granted.Add((name, file)));
}
