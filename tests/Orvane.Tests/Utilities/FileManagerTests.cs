using System.Runtime.Versioning;

namespace Orvane.Tests;

public sealed class FileManagerTests : FrameworkTest
{
    private readonly FileManager files;
    private readonly SystemPath path;

    public FileManagerTests()
    {
        files = Boot<FileManager>();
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
        Assert.Equal(!compress && !scramble, File.ReadAllText(path.FullName) == "café");

        Run<string>(done => files.WriteJsonFile(path, new[] { "漢字 🎨" }, done, compress, scramble));
        Assert.Equal(["漢字 🎨"], Run<string[]>(done => files.ReadJsonFile(path, done, compress, scramble)).Result!);

        Assert.Equal([path], IO.Directory.GetFiles(path.GetDirectory()));
        Assert.Equal(0, files.ManagedCount);
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("5B312C", false, false)]
    [InlineData("22FF22", false, false)]
    [InlineData("5B315D", true, false)]
    [InlineData("1F8B0800000000000003", true, false)]
    [InlineData("07", false, true)]
    public void A_corrupt_file_ends_in_the_exception_callback(string hex, bool compressed, bool scrambled)
    {
        Run<string>(done => files.WriteFile(path, Convert.FromHexString(hex), done));

        Assert.Equal(["exception"], Run<object>(done => files.ReadJsonFile(path, done, compressed, scrambled)).Seen);
    }

    [Fact]
    public void A_missing_file_is_a_failure_for_every_kind_of_read()
    {
        IO.Directory.CreateDirectory(path.GetDirectory());

        Assert.IsType<ExceptionError>(Run<byte[]>(done => files.ReadFile(path, done)).Error);
        Assert.IsType<ExceptionError>(Run<string>(done => files.ReadFile(path, done)).Error);
        Assert.IsType<ExceptionError>(Run<int[]>(done => files.ReadJsonFile(path, done)).Error);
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
        Assert.Equal(
            ReadAndWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(path.GetDirectory().GetDirectory().FullName)
        );
    }

    [Fact]
    public void A_write_that_cannot_replace_its_target_removes_its_temporary_file()
    {
        IO.Directory.CreateDirectory(path);

        Assert.Equal(["exception"], Run<string>(done => files.WriteFile(path, "text", done)).Seen);
        Assert.Empty(IO.Directory.GetFiles(path.GetDirectory()));
    }

    [Fact]
    public void A_cancelled_operation_hears_only_of_that_even_when_its_work_was_done()
    {
        var write = new Outcomes<string>();
        var handle = files.WriteFile(path, "text", write);
        Assert.True(SpinWait.SpinUntil(() => IO.File.Exists(path), TimeSpan.FromMinutes(1)));

        Assert.True(handle.Cancel());
        Assert.False(handle.Cancel());
        Run<string>(done => files.ReadFile(path, done));

        Assert.Equal(["cancel"], write.Seen);
        Assert.Equal(0, files.ManagedCount);
    }

    [Fact]
    public void Only_a_persistent_operation_outlives_its_scene()
    {
        var persistent = new Outcomes<string>();
        var passing = new Outcomes<string>();
        // Holds back the outcomes, which would otherwise arrive while the next scene loads.
        Initialiser.ExecutionManager.Enabled = false;
        files.WriteFile(path, "text", persistent, persistDeactivate: true);
        files.ReadFile(path, passing);

        ChangeScene(scene =>
        {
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
        StepUntilWorkDone(() => outcomes.HasEnded);
        return outcomes;
    }
}
