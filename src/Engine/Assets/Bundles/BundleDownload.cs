using System.Text;

namespace Engine.Assets;

/// <summary>
/// Gets a bundle from the cache in the data folder, or else from its URL, and gives it out only if it is the one that
/// was asked for. The cache keeps the latest bundle of each URL. The work is done on other threads, and is moved on by
/// <see cref="Poll"/>.
/// </summary>
public sealed class BundleDownload
{
    private readonly string url;
    private readonly string cacheFile;
    private readonly Predicate<byte[]> isGenuine;
    private Task<Bundle?>? opening;
    private Download? download;

    /// <summary>Asks for the bundle that has a hash.</summary>
    public BundleDownload(string url, BundleHash hash)
        : this(url, bytes => BundleHash.Of(bytes) == hash) { }

    /// <summary>Asks for the bundle that has a checksum.</summary>
    public BundleDownload(string url, uint checksum)
        : this(url, bytes => BundleChecksum.Of(bytes) == checksum) { }

    private BundleDownload(string url, Predicate<byte[]> isGenuine)
    {
        (this.url, this.isGenuine) = (url, isGenuine);
        cacheFile = Path.Combine(App.DataFolder, "bundles", $"{BundleHash.Of(Encoding.UTF8.GetBytes(url))}.bundle");
        opening = Task.Run(OpenCached);
    }

    /// <summary>The bundle, once it has arrived; it is the caller's to dispose.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>What went wrong, in words for a log; empty when nothing did.</summary>
    public string Error { get; private set; } = "";

    public bool IsDone => Bundle is not null || Error.Length > 0;

    /// <summary>The URL of a bundle, whose name may have folders but cannot lead out of the base.</summary>
    public static string UrlOf(string baseUrl, string bundleName)
    {
        var segments = bundleName.Split('/');
        if (bundleName.Contains('\\') || segments.Any(segment => segment is "" or "." or ".."))
            throw new ArgumentException($"\"{bundleName}\" cannot be the name of a bundle.", nameof(bundleName));
        return $"{baseUrl}/{string.Join('/', segments.Select(Uri.EscapeDataString))}";
    }

    /// <summary>Takes the next step if the last has ended, and says whether all is done.</summary>
    public bool Poll()
    {
        if (IsDone)
            return true;

        if (opening is { IsCompleted: true })
        {
            (Bundle, opening) = (opening.Result, null);
            if (Bundle is null && download is null)
                download = Download.ToMemory(url);
            else if (Bundle is null)
                Error = "What arrived is not the bundle that was asked for.";
        }
        else if (opening is null && download is { IsDone: true })
        {
            Error = download.Error;
            if (download.Succeeded)
                opening = Task.Run(() => OpenAndCache(download.Bytes));
        }
        return IsDone;
    }

    /// <summary>Gives up, unless all is done.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        Error = "The download was aborted.";
        download?.Abort();
    }

    private Bundle? Open(byte[] bytes)
    {
        try
        {
            return isGenuine(bytes) ? new Bundle(bytes) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private Bundle? OpenCached()
    {
        try
        {
            return File.Exists(cacheFile) ? Open(File.ReadAllBytes(cacheFile)) : null;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            return null;
        }
    }

    private Bundle? OpenAndCache(byte[] bytes)
    {
        if (Open(bytes) is not { } bundle)
            return null;

        try
        {
            // A write that breaks off does no harm, since a cached bundle is checked like any other.
            DataFiles.Write(cacheFile, bytes);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            MainThread.Post(() => Log.Warning($"A bundle could not be cached: {exception.Message}"));
        }
        return bundle;
    }
}
