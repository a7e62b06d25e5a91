using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace Engine.Storage;

/// <summary>
/// Writes in the data folder without going through links: a file is replaced by a new one rather than written
/// through whatever is there, an entry that is not a regular file is refused, and a rename is made to last by syncing
/// its folder. On Linux and macOS the folders and files that it makes are for their owner alone.
/// </summary>
/// <remarks>
/// Each call looks at the entry itself, as it stands, before it opens anything, and then opens it without following a
/// link, so that a link swapped in between the look and the open is refused rather than followed.
/// </remarks>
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

        return KindOf(status.st_mode);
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

    /// <summary>Reads a regular file whole, unless it holds more than a number of bytes, which are never read.</summary>
    /// <returns>The bytes, or null when the file is larger than <paramref name="largest"/>.</returns>
    /// <exception cref="IOException">Something else is there, or it cannot be read.</exception>
    public static byte[]? Read(string path, long largest)
    {
        RequireFile(path);
        using var file = OpenUnfollowed(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > largest)
            return null;

        // The file may grow while it is read, and what comes past the cap is not taken in.
        using var bytes = new MemoryStream((int)Math.Min(file.Length, Array.MaxLength));
        var chunk = new byte[64 * 1024];
        while (file.Read(chunk) is > 0 and var length)
        {
            if (bytes.Length + length > largest)
                return null;
            bytes.Write(chunk, 0, length);
        }
        return bytes.ToArray();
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
        using var from = OpenUnfollowed(source, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 4096);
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

    /// <summary>Removes the file or link at a path, if one is there, so that a new file may take its place.</summary>
    /// <exception cref="IOException">Something else is there.</exception>
    public static void Clear(string path)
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
        return OpenUnfollowed(path, mode, FileAccess.Write, share, bufferSize);
    }

    // On Windows the look alone stands guard: the runtime's streams there have no open that refuses a link, and
    // making a link there takes a right that a player seldom has.
    private static FileStream OpenUnfollowed(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share,
        int bufferSize
    )
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = mode,
                    Access = access,
                    Share = share,
                    BufferSize = bufferSize,
                }
            );

        // Without blocking, so that a pipe swapped in cannot hold the open up until a reader comes.
        var flags =
            OpenFlags.O_NOFOLLOW
            | OpenFlags.O_NONBLOCK
            | OpenFlags.O_CLOEXEC
            | (access == FileAccess.Read ? OpenFlags.O_RDONLY : OpenFlags.O_WRONLY)
            | mode switch
            {
                FileMode.Open => 0,
                FileMode.CreateNew => OpenFlags.O_CREAT | OpenFlags.O_EXCL,
                FileMode.Append => OpenFlags.O_CREAT | OpenFlags.O_APPEND,
                FileMode.OpenOrCreate => OpenFlags.O_CREAT,
                _ => throw new ArgumentOutOfRangeException(
                    nameof(mode),
                    mode,
                    "The data folder's files are not cut short."
                ),
            };
        var descriptor = Syscall.open(path, flags, FilePermissions.S_IRUSR | FilePermissions.S_IWUSR);
        if (descriptor < 0)
            throw Stdlib.GetLastError() is Errno.ELOOP ? NotAFile(path, Entry.Link) : LastError(path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Syscall.fstat(descriptor, out var status) != 0)
                throw LastError(path);
            if (KindOf(status.st_mode) is not Entry.File and var other)
                throw NotAFile(path, other);
            if (share == FileShare.None)
                LockAlone(descriptor, path);

            var stream = new FileStream(handle, access, bufferSize);
            if (mode == FileMode.Append)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // A lock of the whole file that the system lets go of when the process ends, however it ends.
    private static void LockAlone(int descriptor, string path)
    {
        var whole = new Flock
        {
            l_type = LockType.F_WRLCK,
            l_whence = SeekFlags.SEEK_SET,
            l_start = 0,
            l_len = 0,
        };
        if (Syscall.fcntl(descriptor, FcntlCommand.F_SETLK, ref whole) == 0)
            return;
        throw Stdlib.GetLastError() is Errno.EAGAIN or Errno.EACCES
            ? new IOException($"{path} is in use by another process.", (int)Errno.EAGAIN)
            : LastError(path);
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

    private static Entry KindOf(FilePermissions mode) =>
        (mode & FilePermissions.S_IFMT) switch
        {
            FilePermissions.S_IFREG => Entry.File,
            FilePermissions.S_IFLNK => Entry.Link,
            FilePermissions.S_IFDIR => Entry.Folder,
            FilePermissions.S_IFIFO => Entry.Pipe,
            FilePermissions.S_IFSOCK => Entry.Socket,
            _ => Entry.Device,
        };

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
