using System.Diagnostics;

namespace Harness;

/// <summary>A small file system of its own, mounted for a test, that can be filled up or made read-only.</summary>
public sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<string?> reasonToSkip = new(() =>
    {
        using var probe = new SmallDisk(mustMount: false);
        return probe.isMounted ? null : "A small disk cannot be mounted here; that takes root.";
    });

    private readonly bool isMounted;

    public SmallDisk()
        : this(mustMount: true) { }

    private SmallDisk(bool mustMount)
    {
        isMounted = Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", Folder);
        Assert.True(isMounted || !mustMount, $"{Folder} could not be mounted.");
    }

    public static string? ReasonToSkip => reasonToSkip.Value;

    public string Folder { get; } = Directory.CreateTempSubdirectory("huetrail-disk-").FullName;

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Combine(Folder, "filler"), FileMode.Create, FileAccess.Write, 0, 0);
        foreach (var size in new[] { 4096, 1 })
            try
            {
                while (true)
                    filler.Write(new byte[size]);
            }
            catch (IOException)
            {
                // Full, as it was meant to be.
            }
    }

    public void MakeReadOnly() => Assert.True(Run("mount", "-o", "remount,ro", Folder), $"{Folder} stayed writable.");

    public void Dispose()
    {
        // Lazily, since a killed program may hold a file there for a moment longer.
        if (isMounted)
            Run("umount", "-l", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    private static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        try
        {
            using var mount = Process.Start(start)!;
            mount.WaitForExit();
            return mount.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
