/*
 * Checks that ScreenCaptureManager works through its requests one after another and keeps its
 * files inside its own folder. The tests put obstacles on disk first, then request captures and
 * step the engine until the callbacks have arrived, since writing goes on in the background. Each
 * request must end in a callback even when the folder or the file cannot be used.
 */
namespace Orvane.Tests;

public sealed class ScreenCaptureTests : FrameworkTest
{
    [Fact]
    public void Captures_take_turns_and_neither_a_failure_nor_a_throwing_callback_stalls_them()
    {
        var captures = Boot<ScreenCaptureManager>();
        var folder = Path.Combine(DataFolder, "Data", "Screenshot");
        // A folder that already has the name of the file makes writing that capture fail.
        Directory.CreateDirectory(Path.Combine(folder, "blocked.png"));
        var heard = new List<string>();

        captures.CaptureScreenshot("blocked", _ => heard.Add("written"), () => heard.Add("failed"));
        captures.CaptureScreenshot("rude", _ => throw new FormatException());
        captures.CaptureScreenshot("shot", path => heard.Add(path.FullName));
        // The second capture adds nothing to the list because its callback throws, so two entries
        // mean that all three have had their turn.
        StepUntilWorkDone(() => heard.Count == 2);

        Assert.Equal(["failed", Path.Combine(folder, "shot.png")], heard);
        var image = FileManager.Deobfuscate(File.ReadAllBytes(heard[1]));
        Assert.Equal([0xFF, 0xD8], image[..2]);
        Assert.Equal(Screen.Size, PixelTexture.Decode(image)!.Size);
        // Only the callback's own fault is reported: a failed write is told to the requester alone.
        TakeFault<FormatException>();
    }

    [Theory]
    [InlineData("Data", DataFiles.Entry.File)]
    [InlineData("Data/Screenshot", DataFiles.Entry.Link)]
    [InlineData("Data/Screenshot", DataFiles.Entry.Pipe)]
    public void Without_its_folder_the_manager_starts_says_why_once_and_each_capture_fails(
        string entry,
        DataFiles.Entry kind
    )
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        var path = Path.Combine(DataFolder, entry);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Planted.Entry(path, kind, elsewhere);
        var logged = new List<string>();
        // The manager reports the unusable folder while it starts, so the listener has to be
        // attached before it is booted.
        Log.Offered += (_, text) => logged.Add(text);

        var captures = Boot<ScreenCaptureManager>();
        var failures = 0;
        for (var shot = 0; shot < 2; shot++)
            captures.CaptureScreenshot($"shot{shot}", _ => Assert.Fail("Written"), () => failures++);
        StepUntilWorkDone(() => failures == 2);

        // Two captures fail but the reason is logged once, at the start and not per capture.
        var said = Assert.Single(logged, line => line.StartsWith("Screen captures", StringComparison.Ordinal));
        Assert.Contains($"{path} is a", said, StringComparison.Ordinal);
        Assert.EndsWith("not a folder.", said, StringComparison.Ordinal);
        Assert.All(TakeFaults(), fault => Assert.IsAssignableFrom<IOException>(fault));
        // The obstacle must still be what it was, and nothing may have been written through the
        // link into the other folder.
        Assert.Equal(kind, DataFiles.EntryAt(path));
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
    }

    /// <summary>
    /// The second name goes down one level and up two, with backslashes as separators. The third
    /// leads to a sibling whose name merely begins with Screenshot, which a plain comparison of
    /// prefixes would let through.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData(@"a\..\..\escape")]
    [InlineData("../Screenshots/escape")]
    public void A_name_cannot_leave_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => Boot<ScreenCaptureManager>().CaptureScreenshot(name, _ => { }));
}
