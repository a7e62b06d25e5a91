using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Cache;

/// <summary>Names cache files after their URLs, and grants the use of each to one caller at a time, in turn.</summary>
public sealed partial class CacheManager : Manager
{
    private readonly Dictionary<SystemPath, FilePath> activeFilePathMap = [];
    private FileManager fileManager = null!;
    private bool isShuttingDown;

    /// <summary>The sole use of a cache file, which ends with one <c>Dispose</c> or one write.</summary>
    public interface IFilePath : IDisposable
    {
        bool Exists { get; }
        SystemPath Path { get; }

        /// <summary>Writes the file, releases the path, and then reports how the write ended.</summary>
        void WriteAndDispose(byte[] data, IAsynchronousOperation? operation = null);
    }

    // The file manager may be the first to go, and its cancelled writes release their paths.
    private bool GrantsPaths => !isShuttingDown && !fileManager.IsShuttingDown;

    /// <summary>
    /// Names a file after the digest of a name's UTF-8, which for an ASCII name is the digest of its ASCII as it
    /// always was, so that the files already cached keep their names.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "The digest only names a file.")]
    public static string GetFilename(string url, string? extension = null)
    {
        var digest = Convert.ToHexString(MD5.HashData(Utf8Of(url)));
        return string.IsNullOrEmpty(extension) ? digest : $"{digest}.{extension}";
    }

    /// <exception cref="ArgumentException">The folder or the extension leads out of its place.</exception>
    public static SystemPath GetPath(string folder, string url, string? extension = null) =>
        Locate(folder, GetFilename(url, extension));

    /// <summary>Asks for the cache file of a URL. The callback must release the path that it is given.</summary>
    /// <returns>Null when the path was granted at once; otherwise a handle that withdraws the waiting request.</returns>
    public IHandle? GetPath(string folder, string url, Action<IFilePath> onComplete, string? extension = null) =>
        Request(GetPath(folder, url, extension), onComplete);

    /// <summary>Copies the text assets under a resource path into a cache folder, sparing files that are there.</summary>
    public void ExtractAssets(string folder, string assetPath)
    {
        foreach (var asset in Resources.LoadAll<TextAsset>(assetPath))
            Request(Locate(folder, asset.Name), file => Extract(asset, file));

        static void Extract(TextAsset asset, IFilePath file)
        {
            if (file.Exists)
                file.Dispose();
            else
                file.WriteAndDispose(asset.Bytes);
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        fileManager = Initialiser.AcquireManager<FileManager>();
    }

    protected override void OnShutdown()
    {
        isShuttingDown = true;
        foreach (var granted in activeFilePathMap.Values.ToArray())
            granted.CancelWrite();
        base.OnShutdown();
    }

    // Half a surrogate pair is written as if it were a character of its own, which no other text's UTF-8 holds, so
    // that no two names share a digest.
    private static byte[] Utf8Of(string name)
    {
        var bytes = new byte[name.Length * 3];
        var length = 0;
        for (var rest = name.AsSpan(); !rest.IsEmpty; )
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) == OperationStatus.Done)
                length += rune.EncodeToUtf8(bytes.AsSpan(length));
            else
            {
                var unit = rest[0];
                bytes[length++] = (byte)(0xE0 | unit >> 12);
                bytes[length++] = (byte)(0x80 | (unit >> 6 & 0x3F));
                bytes[length++] = (byte)(0x80 | (unit & 0x3F));
            }
            rest = rest[used..];
        }
        return bytes[..length];
    }

    private static SystemPath Locate(string folder, string filename)
    {
        if (filename is "" or "." or ".." || filename.ContainsAny('/', '\\', ':'))
            throw new ArgumentException($"'{filename}' cannot name a cache file.");

        var root = SystemPath.PersistentDataPath;
        var path = new SystemPath(Path.Combine(root.FullName, folder, filename));
        return path.FullName.StartsWith(root.FullName + root.DirectorySeparator, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"The cache folder '{folder}' lies outside the data folder.");
    }

    private GetPathHandle? Request(SystemPath path, Action<IFilePath> onComplete)
    {
        var request = new FilePath(this, path, onComplete);
        if (activeFilePathMap.TryGetValue(path, out var holder))
        {
            holder.Enqueue(request);
            return new GetPathHandle(request);
        }

        request.Grant();
        return null;
    }
}
