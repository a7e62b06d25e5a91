/*
 * Checks that file operations in the data folder act on regular files and are not led elsewhere by
 * links. Paths prepares a source, a backup candidate, a target path and a folder outside; a test
 * then plants a link, folder, pipe or socket at the target and runs an operation on it. The
 * writers table lets the same two theories cover every way of writing. The last test does without
 * planted entries and swaps links in from a second thread while the engine restarts and appends.
 */
using System.Runtime.Versioning;

namespace Engine.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class DataFilesTests : EngineTest
{
    /// <summary>
    /// Every writer takes a source and a target, and those that need no source discard it. The last
    /// two both call Replace but put the target in different roles: first as the file being
    /// replaced, then as the place where the replaced file "current" is kept.
    /// </summary>
    private static readonly Dictionary<string, Action<string, string>> writers = new()
    {
        ["create"] = (_, target) => DataFiles.Create(target).Dispose(),
        ["append"] = (_, target) => DataFiles.Append(target).Dispose(),
        ["open alone"] = (_, target) => DataFiles.OpenAlone(target).Dispose(),
        ["write"] = (_, target) => DataFiles.Write(target, "mine"u8),
        ["copy"] = DataFiles.Copy,
        ["move"] = DataFiles.Move,
        ["replace"] = (source, target) => DataFiles.Replace(source, target, target + ".previous"),
        ["keep as backup"] = (source, target) =>
            DataFiles.Replace(source, Path.Combine(Path.GetDirectoryName(target)!, "current"), target),
    };

    /// <summary>
    /// Pairs 8 writers with 3 kinds of entry, which makes 24 cases. Links are left out because a
    /// writer replaces a link instead of refusing it, as the theory on links checks.
    /// </summary>
    public static TheoryData<string, DataFiles.Entry> WritersAndEntries
    {
        get
        {
            var data = new TheoryData<string, DataFiles.Entry>();
            foreach (var writer in writers.Keys)
            foreach (var entry in new[] { DataFiles.Entry.Folder, DataFiles.Entry.Pipe, DataFiles.Entry.Socket })
                data.Add(writer, entry);
            return data;
        }
    }

    public static TheoryData<string> Writers => new(writers.Keys);

    [Theory]
    [MemberData(nameof(Writers))]
    public void A_link_in_the_way_is_replaced_by_a_file_of_its_owners_and_what_it_leads_to_is_left_alone(string writer)
    {
        var (source, target, elsewhere) = Paths("target");
        File.WriteAllText(elsewhere, "theirs");
        Planted.Entry(target, DataFiles.Entry.Link, elsewhere);

        writers[writer](source, target);

        Assert.Equal("theirs", File.ReadAllText(elsewhere));
        Assert.Equal(DataFiles.Entry.File, DataFiles.EntryAt(target));
        // Owner read and write alone is mode 600, so the new file must not take wider rights from
        // the link or its target.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(target));
    }

    [Theory]
    [MemberData(nameof(WritersAndEntries))]
    public void What_is_not_a_regular_file_is_refused_unopened(string writer, DataFiles.Entry entry)
    {
        var (source, target, _) = Paths("target");
        Planted.Entry(target, entry);

        // Opening a pipe with nobody at its other end can block, so a writer that opens before it
        // looks would hang here instead of throwing.
        Planted.WithoutWaitingOn(target, () => Assert.Throws<IOException>(() => writers[writer](source, target)));
        Assert.Equal(entry, DataFiles.EntryAt(target));
    }

    [Theory]
    [InlineData(DataFiles.Entry.Link)]
    [InlineData(DataFiles.Entry.Folder)]
    [InlineData(DataFiles.Entry.Pipe)]
    [InlineData(DataFiles.Entry.Socket)]
    public void A_read_refuses_what_is_not_a_regular_file_without_following_or_waiting_on_it(DataFiles.Entry entry)
    {
        var (_, target, elsewhere) = Paths("target");
        // The link gets a readable file to lead to, so its refusal can't be put down to a missing
        // target.
        File.WriteAllText(elsewhere, "theirs");
        Planted.Entry(target, entry, elsewhere);

        Planted.WithoutWaitingOn(target, () => Assert.Throws<IOException>(() => DataFiles.Read(target, 100)));
        Assert.Equal(entry, DataFiles.EntryAt(target));
    }

    [Fact]
    public void A_read_stops_at_its_cap()
    {
        var (source, _, _) = Paths("target");

        // The source holds the 4 bytes of "mine". A cap of 4 returns them all, and a cap of 3
        // returns null, not the first three bytes.
        Assert.Equal("mine"u8.ToArray(), DataFiles.Read(source, 4));
        Assert.Null(DataFiles.Read(source, 3));
    }

    [Fact]
    public void A_folder_of_the_data_folder_that_is_a_link_is_refused()
    {
        // Here the last name stands for a folder, not a file: the link sits at files/publisher and
        // leads to a real elsewhere/publisher. Had it been followed, events.jsonl would have been
        // created there, which the last check would see.
        var (_, _, elsewhere) = Paths("publisher");
        Directory.CreateDirectory(elsewhere);
        var linked = Path.Combine(DataFolder, "files", "publisher");
        Planted.Entry(linked, DataFiles.Entry.Link, elsewhere);

        var refusal = Assert.Throws<IOException>(() => DataFiles.Append(Path.Combine(linked, "events.jsonl")));
        Assert.EndsWith("publisher is a link, not a folder.", refusal.Message, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
    }

    [Fact]
    public void Links_renamed_into_place_during_launches_and_appends_are_never_followed()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        var (lockFile, journal) = (Path.Combine(DataFolder, ".lock"), Path.Combine(DataFolder, "publisher", "events"));
        // Both locals are shared with the racer thread. The flag is passed through Volatile so
        // that the loop sees it change, and the fault is read after Join, when the racer can no
        // longer write it.
        var (stop, racerFault) = (false, (Exception?)null);
        var racer = new Thread(() =>
        {
            // Each link is made aside and renamed over the entry, which is the one step that can come between the
            // look and the open.
            try
            {
                for (var round = 0; !Volatile.Read(ref stop); round++)
                    foreach (var entry in new[] { lockFile, journal })
                    {
                        // The round number keeps the names of links and their targets apart. The
                        // targets don't exist, so an open that follows a link and creates its file
                        // leaves that file in the elsewhere folder for the final check to find.
                        var link = $"{entry}.{round}";
                        File.CreateSymbolicLink(link, Path.Combine(elsewhere, $"{Path.GetFileName(entry)}.{round}"));
                        File.Move(link, entry, overwrite: true);
                    }
            }
            catch (Exception exception)
            {
                racerFault = exception;
            }
        });
        // The journal's folder must exist before the racer starts, or its first link there would
        // throw and end the race.
        Directory.CreateDirectory(Path.GetDirectoryName(journal)!);
        racer.Start();

        var (launches, appends) = (0, 0);
        // A racer that has failed ends the loop early, and its exception is then reported by the
        // check on racerFault.
        for (var round = 0; round < 300 && racer.IsAlive; round++)
        {
            try
            {
                // Even rounds kill the engine and odd ones don't, so the lock file is met after
                // both kinds of ending.
                Restart(kill: round % 2 == 0);
                launches++;
            }
            catch (LaunchException refusal)
            {
                Assert.EndsWith(".lock is a link, not a regular file.", refusal.Message, StringComparison.Ordinal);
            }
            try
            {
                using var appended = DataFiles.Append(journal);
                appended.Write("event\n"u8);
                appends++;
            }
            catch (IOException refusal)
            {
                Assert.EndsWith("events is a link, not a regular file.", refusal.Message, StringComparison.Ordinal);
            }
        }
        // The flag must be set before Join, because the racer loops until it sees it.
        Volatile.Write(ref stop, true);
        racer.Join();

        Assert.Null(racerFault);
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        // Refusals are accepted above, so without this check the test would pass even if every
        // launch and append had been refused.
        Assert.True(launches > 0 && appends > 0, $"{launches} launches and {appends} appends got through.");
        // The last launch in the loop may have been refused. With the racer gone this one must
        // succeed, even if a link is still lying at the lock file's path.
        Restart();
    }

    // A file to write from, one to keep as a backup, a target beside them, and a place outside their folder.
    private (string Source, string Target, string Elsewhere) Paths(string name)
    {
        // On return the source and "current" exist, but nothing has been made at the target or at
        // the outside path, so each test can plant what it needs there.
        var folder = DataFiles.CreateFolder(Path.Combine(DataFolder, "files"));
        DataFiles.Write(Path.Combine(folder, "source"), "mine"u8);
        DataFiles.Write(Path.Combine(folder, "current"), "kept"u8);
        var elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        return (Path.Combine(folder, "source"), Path.Combine(folder, name), Path.Combine(elsewhere, name));
    }
}
