using System.Diagnostics;
using Mono.Unix.Native;

namespace Harness;

/// <summary>
/// Puts what a hostile user might where the program keeps its files: files, links, folders, pipes and sockets.
/// </summary>
public static class Planted
{
    /// <summary>Puts an entry of a kind in the place of whatever is at a path. A link leads to the given target.</summary>
    public static void Entry(string path, DataFiles.Entry kind, string target = "")
    {
        if (Directory.Exists(path) && !File.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);

        switch (kind)
        {
            case DataFiles.Entry.File:
                File.WriteAllText(path, "");
                break;
            case DataFiles.Entry.Link:
                File.CreateSymbolicLink(path, target);
                break;
            case DataFiles.Entry.Folder:
                Directory.CreateDirectory(path);
                break;
            case DataFiles.Entry.Pipe:
                Assert.Equal(0, Syscall.mknod(path, FilePermissions.S_IFIFO | FilePermissions.DEFFILEMODE, 0));
                break;
            // A socket that is bound and closed again takes its file with it.
            case DataFiles.Entry.Socket:
                Assert.Equal(0, Syscall.mknod(path, FilePermissions.S_IFSOCK | FilePermissions.DEFFILEMODE, 0));
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(kind),
                    kind,
                    "Only files, links, folders, pipes and sockets."
                );
        }
    }

    /// <summary>
    /// Runs work that should never open a pipe. Should it still be at work after some seconds, it is taken to wait on
    /// the pipe, which is opened from the other end until the work ends, and the test fails.
    /// </summary>
    public static void WithoutWaitingOn(string pipe, Action work)
    {
        var running = Task.Run(work);
        if (running.Wait(TimeSpan.FromSeconds(10)))
        {
            running.GetAwaiter().GetResult();
            return;
        }

        var clock = Stopwatch.StartNew();
        while (!running.IsCompleted && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            // Opening both ends lets through a reader or a writer that waits on the other; the reader then reads the
            // end of the file.
            var ends = new[] { OpenFlags.O_RDONLY, OpenFlags.O_WRONLY }.Select(end =>
                Syscall.open(pipe, end | OpenFlags.O_NONBLOCK)
            );
            foreach (var end in ends.ToArray().Reverse())
                _ = Syscall.close(end);
            Thread.Sleep(10);
        }
        Assert.Fail($"The work waited on the pipe {pipe}.");
    }
}
