/*
 * Drives FileManager's asynchronous reads and writes against real files under the persistent data
 * folder. A call hands back a handle, a worker does the file work, and the outcome reaches the
 * callbacks while the test steps the engine. Run wraps that cycle and returns the Outcomes, whose
 * Seen lists the callbacks heard. Tests about cancellation, faults and scene changes keep hold of
 * their own callbacks, because they must act between the work and its report.
 */
using System.Runtime.Versioning;
using Newtonsoft.Json;

namespace Orvane.Tests;

public sealed class FileManagerTests : FrameworkTest
{
    private readonly FileManager files;
    private readonly SystemPath path;

    public FileManagerTests()
    {
        files = Boot<FileManager>();
        // Neither folder exists yet, so a write has to create both.
        path = SystemPath.PersistentDataPath.AppendRelativePath("new/folder/file.dat");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Text_and_json_round_trip_and_leave_nothing_behind(bool compress, bool scramble)
    {
        Run<string>(done => files.WriteFile(path, "café", done, compress, scramble));
        Assert.Equal("café", Run<string>(done => files.ReadFile(path, done, compress, scramble)).Result);
        // The file reads as plain text only when neither packing step was applied. The accented
        // letter still fits compression, which takes characters of one byte.
        Assert.Equal(!compress && !scramble, File.ReadAllText(path.FullName) == "café");

        // These characters are too wide for compression as they stand, so the JSON path must
        // escape them before it packs.
        Run<string>(done => files.WriteJsonFile(path, new[] { "漢字 🎨" }, done, compress, scramble));
        Assert.Equal(["漢字 🎨"], Run<string[]>(done => files.ReadJsonFile(path, done, compress, scramble)).Result!);

        // A single file means that no temporary one is left, and a count of 0 that the finished
        // operations were let go.
        Assert.Equal([path], IO.Directory.GetFiles(path.GetDirectory()));
        Assert.Equal(0, files.ManagedCount);
    }

    [Theory]
    [InlineData("5B315D", true, false)]
    [InlineData("1F8B0800000000000003", true, false)]
    [InlineData("07", false, true)]
    public void A_file_that_cannot_be_unpacked_ends_in_the_exception_callback(
        string hex,
        bool compressed,
        bool scrambled
    )
    {
        // The bytes are written as they are and then read as if packed: three that are no gzip
        // data, a gzip header with nothing behind it, and one byte where a salt needs at least
        // two.
        Run<string>(done => files.WriteFile(path, Convert.FromHexString(hex), done));

        Assert.Equal(["exception"], Run<object>(done => files.ReadJsonFile(path, done, compressed, scrambled)).Seen);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1,")]
    [InlineData("{\"a\": }")]
    public void A_json_text_that_does_not_read_completes_with_the_default(string text)
    {
        Run<string>(done => files.WriteFile(path, text, done));

        var read = Run<int[]>(done => files.ReadJsonFile(path, done));

        // Unlike a failed unpacking, a failed parse counts as completion: the result is null, and
        // the error arrives as a separate fault, which the test collects.
        Assert.Equal(["complete"], read.Seen);
        Assert.Null(read.Result);
        TakeFault<JsonException>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_file_fails_a_byte_or_json_read_and_a_text_read_hears_nothing(bool folderExists)
    {
        if (folderExists)
            IO.Directory.CreateDirectory(path.GetDirectory());

        Assert.IsType<ExceptionError>(Run<byte[]>(done => files.ReadFile(path, done)).Error);
        Assert.IsType<ExceptionError>(Run<int[]>(done => files.ReadJsonFile(path, done)).Error);

        var text = new Outcomes<string>();
        files.ReadFile(path, text);
        // With no callback to wait for, the end of this read shows only in the manager's count.
        StepUntilWorkDone(() => files.ManagedCount == 0);
        Assert.Empty(text.Seen);
    }

    [Fact]
    public void A_scrambled_json_file_is_compressed_too()
    {
        // Scrambling turns compression on for JSON even when it is declined, and a read with the
        // same flags follows the same rule. The layers come off in reverse order.
        Run<string>(done => files.WriteJsonFile(path, new[] { 1, 2 }, done, compress: false, obfuscate: true));

        var bytes = FileManager.Deobfuscate(File.ReadAllBytes(path.FullName));
        Assert.Equal("[1,2]", FileManager.Decompress(bytes));
        Assert.Equal(
            [1, 2],
            Run<int[]>(done => files.ReadJsonFile(path, done, compressed: false, obfuscated: true)).Result!
        );
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_written_file_is_for_its_owner_alone_and_takes_the_place_of_a_link_without_following_it()
    {
        var elsewhere = Path.Join(DataFolder, "elsewhere");
        File.WriteAllText(elsewhere, "theirs");
        IO.Directory.CreateDirectory(path.GetDirectory());
        Planted.Entry(path.FullName, DataFiles.Entry.Link, elsewhere);

        Run<string>(done => files.WriteFile(path, "mine", done));

        Assert.Equal(("mine", "theirs"), (File.ReadAllText(path.FullName), File.ReadAllText(elsewhere)));
        const UnixFileMode ReadAndWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(ReadAndWrite, File.GetUnixFileMode(path.FullName));
        // The outer folder is checked, since creating the path makes both levels.
        Assert.Equal(
            ReadAndWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(path.GetDirectory().GetDirectory().FullName)
        );
    }

    [Fact]
    public void A_write_that_cannot_replace_its_target_ends_in_an_exception_and_leaves_its_temporary_file()
    {
        // A folder in the target's place lets the temporary file be written in full and makes only
        // the last step, the replacement, fail.
        IO.Directory.CreateDirectory(path);

        Assert.Equal(["exception"], Run<string>(done => files.WriteFile(path, "text", done)).Seen);
        var left = Assert.Single(IO.Directory.GetFiles(path.GetDirectory()));
        Assert.Matches(@"file\.dat\.\d+$", left.FullName);
        Assert.Equal("text", File.ReadAllText(left.FullName));
    }

    [Fact]
    public void A_cancelled_operation_hears_only_of_that_even_when_its_work_was_done()
    {
        var write = new Outcomes<string>();
        var handle = files.WriteFile(path, "text", write);
        // This wait does not step the engine, so the file is there while its outcome is still
        // undelivered. Cancelling in that gap succeeds once, and the finished write is reported as
        // cancelled.
        Assert.True(SpinWait.SpinUntil(() => IO.File.Exists(path), TimeSpan.FromMinutes(1)));

        Assert.True(handle.Cancel());
        Assert.False(handle.Cancel());
        Run<string>(done => files.ReadFile(path, done));

        Assert.Equal(["cancel"], write.Seen);
        // The file manager lets go of a cancelled operation with its other objects.
        Assert.Equal(1, files.ManagedCount);
        ChangeScene();
        Assert.Equal(["cancel"], write.Seen);
    }

    [Fact]
    public void An_operation_that_is_not_waiting_to_be_carried_out_refuses_to_be()
    {
        var written = new Outcomes<string>();
        var write = files.WriteFile(path, "text", written);
        StepUntilWorkDone(() => written.HasEnded);
        var cancelled = files.WriteFile(path, "text", new Outcomes<string>());
        // Asked before the refused execution below, which leaves the operation Done where its worker, still running,
        // may record an outcome again.
        Assert.Equal([true, false], [cancelled.Cancel(), cancelled.Cancel()]);

        // Once its outcome has been delivered an operation is released, and can then be neither
        // cancelled nor executed.
        Assert.False(write.Cancel());
        Assert.Equal(
            "Operation is in an unexpected state: Released",
            Assert.Throws<InvalidOperationException>(((IExecutable)write).Execute).Message
        );
        Assert.Equal(
            "Operation is in an unexpected state: Cancelled",
            Assert.Throws<InvalidOperationException>(((IExecutable)cancelled).Execute).Message
        );
        Assert.Equal(["complete"], written.Seen);
    }

    [Fact]
    public void A_callback_that_throws_leaves_its_operation_to_the_deactivation_which_tells_nothing_more()
    {
        var heard = new List<string>();
        var throwing = new DefaultAsynchronousOperation(
            () =>
            {
                heard.Add("complete");
                throw new InvalidDataException("The caller's own fault.");
            },
            onCancel: () => heard.Add("cancel")
        );
        files.WriteFile(path, "text", throwing);
        StepUntilWorkDone(() => heard.Count > 0);

        TakeFault<InvalidDataException>();
        // The exception keeps the operation from being let go, so it stays managed until the scene
        // changes. Having told of completion, it must not report a cancellation as well.
        Assert.Equal(1, files.ManagedCount);
        ChangeScene();
        Assert.Equal(["complete"], heard);
    }

    [Fact]
    public void Only_a_persistent_operation_outlives_its_scene()
    {
        var persistent = new Outcomes<string>();
        var passing = new Outcomes<byte[]>();
        // Holds back the outcomes, which would otherwise arrive while the next scene loads.
        Initialiser.ExecutionManager.Enabled = false;
        files.WriteFile(path, "text", persistent, persistDeactivate: true);
        files.ReadFile(path, passing);

        ChangeScene(scene =>
        {
            // The new scene takes up the manager and switches delivery on again. The read was
            // given up with the old scene, while the write still has its outcome to come.
            scene.AcquireManager<FileManager>();
            scene.ExecutionManager.Enabled = true;
        });

        StepUntilWorkDone(() => persistent.HasEnded);
        Assert.Equal(["cancel"], passing.Seen);
        Assert.Equal(["complete"], persistent.Seen);
    }

    private Outcomes<T> Run<T>(Func<Outcomes<T>, IHandle> start)
    {
        var outcomes = new Outcomes<T>();
        start(outcomes);
        // This suits only operations that report something; one that ends without a callback would
        // never set HasEnded.
        StepUntilWorkDone(() => outcomes.HasEnded);
        return outcomes;
    }
}
