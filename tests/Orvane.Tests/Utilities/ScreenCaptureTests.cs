namespace Orvane.Tests;

public sealed class ScreenCaptureTests : FrameworkTest
{
    [Fact]
    public void Captures_take_turns_and_neither_a_failure_nor_a_throwing_callback_stalls_them()
    {
        var captures = Boot<ScreenCaptureManager>();
        var folder = Path.Combine(DataFolder, "Data", "Screenshot");
        Directory.CreateDirectory(Path.Combine(folder, "blocked.png"));
        var heard = new List<string>();

        captures.CaptureScreenshot("blocked", _ => heard.Add("written"), () => heard.Add("failed"));
        captures.CaptureScreenshot("rude", _ => throw new FormatException());
        captures.CaptureScreenshot("shot", path => heard.Add(path.FullName));
        StepUntilWorkDone(() => heard.Count == 2);

        Assert.Equal(["failed", Path.Combine(folder, "shot.png")], heard);
        var image = FileManager.Deobfuscate(File.ReadAllBytes(heard[1]));
        Assert.Equal([0xFF, 0xD8], image[..2]);
        Assert.Equal(Screen.Size, PixelTexture.Decode(image)!.Size);
        // Only the callback's own fault is reported: a failed write is told to the requester alone.
        TakeFault<FormatException>();
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData(@"a\..\..\escape")]
    [InlineData("../Screenshots/escape")]
    public void A_name_cannot_leave_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => Boot<ScreenCaptureManager>().CaptureScreenshot(name, _ => { }));
}
