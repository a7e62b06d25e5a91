/*
 * Runs the game with --make-launch-profile against a cache folder in which something awkward has
 * been planted, then inspects what is left. The constructor points XDG_CACHE_HOME into the test's
 * data folder and writes a known text to a file beside the cache. The tests plant an entry, let
 * LaunchToProfile see the game to a faultless exit, and finish with the shared assertions on kind,
 * size, permissions and folder contents. Planting has to come before the start, and the checks
 * after the exit.
 */
using System.Runtime.Versioning;

namespace WindowTests;

/// <summary>
/// The launch profile in the user's cache, which keeps the data folder's rules: whatever is planted there, the game
/// reaches its start screen, writes nothing through a link and leaves nothing behind.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class LaunchProfileTests : WindowTest
{
    /// <summary>
    /// These are the modes 0600 for the file and 0700 for the folder. The assertions compare them
    /// for equality, so a bit too many fails as surely as a bit too few.
    /// </summary>
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    private const string Outsider = "someone else's";

    public LaunchProfileTests()
    {
        Variables["XDG_CACHE_HOME"] = Path.Combine(DataFolder, "cache");
        // The folder gets the process's default mode, which is commonly wider than 0700, so the
        // later check of its mode also covers the game narrowing a folder that it did not create.
        Directory.CreateDirectory(Cache);
        File.WriteAllText(Outside, Outsider);
    }

    private string Cache => Path.Combine(DataFolder, "cache", "Huetrail");
    private string Profile => Path.Combine(Cache, "launch.jitprofile");
    private string Outside => Path.Combine(DataFolder, "outside");

    [WindowTheory]
    [InlineData(DataFiles.Entry.Pipe)]
    [InlineData(DataFiles.Entry.Folder)]
    public void Something_other_than_a_file_at_the_profile_is_left_alone_and_the_launch_goes_without(
        DataFiles.Entry kind
    )
    {
        Planted.Entry(Profile, kind);

        var game = LaunchToProfile(StartGame("--make-launch-profile", "--log"));

        Assert.Equal(kind, DataFiles.EntryAt(Profile));
        Assert.Contains(game.Errors, line => line.Contains("launch profile was not kept", StringComparison.Ordinal));
        AssertOnlyTheProfile();
    }

    [WindowTheory]
    [InlineData("/dev/zero")]
    [InlineData("outside")]
    public void A_link_at_the_profile_is_neither_read_nor_written_through_but_replaced(string target)
    {
        // Reading through a link to /dev/zero would never come to an end, while a write through
        // the link to the outside file would change its known text.
        Planted.Entry(Profile, DataFiles.Entry.Link, target == "outside" ? Outside : target);

        LaunchToProfile(StartGame("--make-launch-profile"));

        AssertFreshProfile();
        Assert.Equal(Outsider, File.ReadAllText(Outside));
    }

    [WindowFact]
    public void A_link_at_the_copy_that_the_launch_works_on_is_replaced_and_not_moved_into_place()
    {
        // The shell plants the link under its own process number, which the game keeps by taking the shell's place.
        Variables["DISPLAY"] = Screen.Name;
        // With sh -c the arguments after the script start at $0: the outside file is $0, the cache
        // $1, the game's assembly $2 and the data folder $3. In a shell with process number 4321
        // the link is launch-4321.jitprofile.
        using var game = new RunningProgram(
            "sh",
            [
                "-c",
                """ln -s "$0" "$1/launch-$$.jitprofile" && exec dotnet "$2" --data-dir "$3" --make-launch-profile""",
                Outside,
                Cache,
                Path.Combine(AppContext.BaseDirectory, "Huetrail.dll"),
                Path.Combine(DataFolder, "data"),
            ],
            Variables
        );

        LaunchToProfile(game);

        // The check of the folder's contents also shows that the planted link is gone, since its
        // name differs from the profile's.
        AssertFreshProfile();
        Assert.Equal(Outsider, File.ReadAllText(Outside));
    }

    [WindowFact]
    public void An_open_folder_and_an_oversized_profile_from_before_are_closed_and_replaced()
    {
        File.SetUnixFileMode(Cache, OwnerFolder | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using (var oversized = File.Create(Profile))
            oversized.SetLength(64 * 1024 * 1024);
        File.SetUnixFileMode(Profile, OwnerFile | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        LaunchToProfile(StartGame("--make-launch-profile"));

        AssertFreshProfile();
        // The upper bound of 8 MiB lies well under the 64 MiB planted, so the old file cannot pass
        // for a new one.
        Assert.InRange(new FileInfo(Profile).Length, 1, 8 * 1024 * 1024);
    }

    // The game ends by itself once the profile is in place, or once it has given up on it.
    private static RunningProgram LaunchToProfile(RunningProgram game)
    {
        Assert.Equal(0, game.AwaitExit());
        Assert.Empty(game.Faults);
        return game;
    }

    private void AssertFreshProfile()
    {
        Assert.Equal(DataFiles.Entry.File, DataFiles.EntryAt(Profile));
        Assert.NotEqual(0, new FileInfo(Profile).Length);
        Assert.Equal(OwnerFile, File.GetUnixFileMode(Profile));
        AssertOnlyTheProfile();
    }

    /// <summary>
    /// The list must match exactly, so a leftover working copy fails. This also holds where a pipe
    /// or folder was planted, since that entry bears the profile's own name.
    /// </summary>
    private void AssertOnlyTheProfile()
    {
        Assert.Equal(OwnerFolder, File.GetUnixFileMode(Cache));
        Assert.Equal(["launch.jitprofile"], Directory.GetFileSystemEntries(Cache).Select(Path.GetFileName));
    }
}
