using Mono.Unix;
using Mono.Unix.Native;

namespace Engine.Storage;

/// <summary>
/// Writes in the data folder without going through links: a file is replaced by a new one rather than written
/// through whatever is there, an entry that is not a regular file is refused, and a rename is made to last by syncing
/// its folder. On Linux and macOS the folders and files that it makes are for their owner alone.
/// </summary>
/// <remarks>Each call looks at the entry itself, as it stands, before it opens anything: a link is not followed.</remarks>
public static class DataFiles
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    /// <summary>What can stand at a path.</summary>
    public enum Entry
    {
        None,
        File,
        Link,
        Folder,
        Pipe,
        Device,
        Socket,
    }

    /// <summary>What is at a path: the entry itself, not what a link there leads to.</summary>
    /// <exception cref="IOException">The entry cannot be looked at.</exception>
    public static Entry EntryAt(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileInfo(path).Attributes switch
            {
                (FileAttributes)(-1) => Entry.None,
                var attributes when attributes.HasFlag(FileAttributes.ReparsePoint) => Entry.Link,
                var attributes when attributes.HasFlag(FileAttributes.Directory) => Entry.Folder,
                _ => Entry.File,
            };

        if (Syscall.lstat(path, out var status) != 0)
            return Stdlib.GetLastError() is Errno.ENOENT or Errno.ENOTDIR ? Entry.None : throw LastError(path);

        return (status.st_mode & FilePermissions.S_IFMT) switch
        {
            FilePermissions.S_IFREG => Entry.File,
            FilePermissions.S_IFLNK => Entry.Link,
            FilePermissions.S_IFDIR => Entry.Folder,
            FilePermissions.S_IFIFO => Entry.Pipe,
            FilePermissions.S_IFSOCK => Entry.Socket,
            _ => Entry.Device,
        };
    }

    /// <summary>Whether a regular file is at a path, which opens nothing.</summary>
    /// <exception cref="IOException">Something else is there.</exception>
    public static bool IsFile(string path) =>
        EntryAt(path) switch
        {
            Entry.None => false,
            Entry.File => true,
            var other => throw NotAFile(path, other),
        };

    /// <summary>
    /// Makes a folder and its missing parents, each for its owner alone. Inside the data folder, none of them may be
    /// a link.
    /// </summary>
    /// <returns>The folder's full path.</returns>
    /// <exception cref="IOException">Something other than a folder is in the way.</exception>
    public static string CreateFolder(string folder)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (App.IsRunning)
            RequireFolders(App.DataFolder, path);

        var missing = new Stack<string>();
        for (var part = path; part is not null && !Directory.Exists(part); part = Path.GetDirectoryName(part))
            missing.Push(part);
        foreach (var part in missing)
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(part);
            else
                Directory.CreateDirectory(part, OwnerFolder);
        return path;
    }

    /// <summary>Makes a new, empty file to write, in place of any file or link that was there.</summary>
    /// <exception cref="IOException">Something else is there, or one came between the removal and the making.</exception>
    public static FileStream Create(string path, int bufferSize = 4096)
    {
        Clear(path);
        return Open(path, FileMode.CreateNew, FileShare.Read, bufferSize);
    }

    /// <summary>Opens a file to add to its end, making it if need be. A link there is replaced by a new file.</summary>
    public static FileStream Append(string path)
    {
        ClearLink(path);
        return Open(path, FileMode.Append, FileShare.Read);
    }

    /// <summary>
    /// Opens a file for this process alone, making it if need be, and leaves what it holds. A link there is replaced
    /// by a new file.
    /// </summary>
    /// <exception cref="IOException">Another process has the file, or it is not a regular file.</exception>
    public static FileStream OpenAlone(string path)
    {
        ClearLink(path);
        return Open(path, FileMode.OpenOrCreate, FileShare.None);
    }

    /// <summary>Writes a new file whole, in place of any file or link that was there.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Create(path);
        file.Write(bytes);
    }

    /// <summary>Copies a regular file into a new one, in place of any file or link that was there.</summary>
    public static void Copy(string source, string target)
    {
        RequireFile(source);
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var to = Create(target);
        from.CopyTo(to);
        to.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file over the file or link at the target, and syncs the folder so that the rename lasts.</summary>
    public static void Move(string source, string target)
    {
        RequireFile(source);
        RequireReplaceable(target);
        File.Move(source, target, overwrite: true);
        SyncFolderOf(target);
    }

    /// <summary>
    /// Renames a file over another, which is kept as the backup, and syncs the folder. Where no file is at the target,
    /// this is a <see cref="Move"/>, and the backup stays as it was.
    /// </summary>
    public static void Replace(string source, string target, string backup)
    {
        if (EntryAt(target) is not Entry.File)
        {
            Move(source, target);
            return;
        }

        RequireFile(source);
        RequireReplaceable(backup);
        File.Replace(source, target, backup);
        SyncFolderOf(target);
    }

    /// <summary>Removes a file or a link, if one is there, and leaves anything else; a link's target is left alone.</summary>
    public static void Delete(string path)
    {
        if (EntryAt(path) is Entry.File or Entry.Link)
            File.Delete(path);
    }

    // Each folder from the data folder down to the path must be a folder, or not there yet.
    private static void RequireFolders(string root, string path)
    {
        var relative = Path.GetRelativePath(root, path);
        if (relative == "." || Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar)[0] == "..")
            return;

        foreach (var part in relative.Split(Path.DirectorySeparatorChar))
        {
            root = Path.Combine(root, part);
            switch (EntryAt(root))
            {
                case Entry.None:
                    return;
                case Entry.Folder:
                    continue;
                case var other:
                    throw new IOException($"{root} is {Describe(other)}, not a folder.");
            }
        }
    }

    private static void RequireFile(string path)
    {
        if (!IsFile(path))
            throw new FileNotFoundException($"{path} is not there.", path);
    }

    private static void RequireReplaceable(string path)
    {
        if (EntryAt(path) is not (Entry.None or Entry.File or Entry.Link) and var other)
            throw NotAFile(path, other);
    }

    private static void Clear(string path)
    {
        RequireReplaceable(path);
        Delete(path);
    }

    private static void ClearLink(string path)
    {
        switch (EntryAt(path))
        {
            case Entry.Link:
                File.Delete(path);
                break;
            case Entry.None or Entry.File:
                break;
            case var other:
                throw NotAFile(path, other);
        }
    }

    private static FileStream Open(string path, FileMode mode, FileShare share, int bufferSize = 4096)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = share,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return new FileStream(path, options);
    }

    // A folder cannot be synced on Windows, whose file systems keep renames in their journal.
    private static void SyncFolderOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var descriptor = Syscall.open(folder, OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_CLOEXEC);
        if (descriptor < 0)
            throw LastError(folder);
        try
        {
            // Some file systems cannot sync a folder, and keep their renames by other means.
            if (Syscall.fsync(descriptor) != 0 && Stdlib.GetLastError() is not (Errno.EINVAL or Errno.EOPNOTSUPP))
                throw LastError(folder);
        }
        finally
        {
            _ = Syscall.close(descriptor);
        }
    }

    private static IOException NotAFile(string path, Entry entry) =>
        new($"{path} is {Describe(entry)}, not a regular file.");

    private static string Describe(Entry entry) =>
        entry switch
        {
            Entry.File => "a file",
            Entry.Link => "a link",
            Entry.Folder => "a folder",
            Entry.Pipe => "a named pipe",
            Entry.Socket => "a socket",
            _ => "a device",
        };

    private static IOException LastError(string path) =>
        new($"{path}: {UnixMarshal.GetErrorDescription(Stdlib.GetLastError())}");
}
