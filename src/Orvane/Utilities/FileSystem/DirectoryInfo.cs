/*
 * Holds one platform folder object for its whole life and passes attributes through the converters
 * in File, which match by name.
 */
namespace Orvane.IO;

/// <summary>What the platform knows of one folder.</summary>
public sealed class DirectoryInfo(SystemPath path)
{
    private readonly System.IO.DirectoryInfo info = new(path.FullName);

    public bool Exists => info.Exists;

    public FileAttributes Attributes
    {
        get => File.ConvertToFileAttributes(info.Attributes);
        set => info.Attributes = File.ConvertToSystemFileAttributes(value);
    }
}
