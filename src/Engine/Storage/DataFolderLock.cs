namespace Engine.Storage;

/// <summary>Keeps other processes out of a data folder. The system releases it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    // What the runtime reports when another process holds the file: on Linux, on macOS and on Windows.
    private static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream file;

    private DataFolderLock(string folder, FileStream file) => (Folder, this.file) = (folder, file);

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    public static DataFolderLock Claim(string folder)
    {
        try
        {
            var path = DataFiles.CreateFolder(folder);
            return new DataFolderLock(path, DataFiles.OpenAlone(Path.Combine(path, FileName)));
        }
        catch (IOException exception) when (heldElsewhere.Contains(exception.HResult))
        {
            throw new LaunchException($"the data folder {folder} is in use by another process", exception);
        }
        catch (Exception exception) when (FileErrors.Covers(exception) || exception is ArgumentException)
        {
            throw new LaunchException($"cannot write to the data folder {folder}: {exception.Message}", exception);
        }
    }

    public void Dispose() => file.Dispose();
}
