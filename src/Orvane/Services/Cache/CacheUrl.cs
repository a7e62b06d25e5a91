using System.Diagnostics.CodeAnalysis;

namespace Orvane.Cache;

/// <summary>
/// Where the file of one URL is kept. Unless it is <see cref="Complete"/>, a user clears the partial file, downloads
/// into <see cref="DownloadPath"/> and then marks it complete.
/// </summary>
public sealed class CacheUrl
{
    [Authored]
    private readonly string? url;

    public CacheUrl() { }

    public CacheUrl(string? url)
        : this(url, "Internal", GetId(url ?? "")) { }

    /// <exception cref="UriFormatException">The URL is not absolute.</exception>
    public CacheUrl(string? url, string category, string id)
    {
        if (string.IsNullOrEmpty(url))
            return;
        if (!IsAlphanumeric(category) || !IsAlphanumeric(id))
            throw new ArgumentException("Parameters 'category' and 'id' must be alpha-numeric strings");

        (this.url, Category, Id) = (new Uri(url, UriKind.Absolute).AbsoluteUri, category, id);
    }

    [Authored]
    public string? Category { get; }

    [Authored]
    public string? Id { get; }

    public bool Empty => url is null;
    public string Url => url ?? "";

    /// <summary>The URL's extension with its dot; empty when it has none, or one that cannot end a file's name.</summary>
    public string Extension =>
        url is not null
        && System.IO.Path.GetExtension(new Uri(url).LocalPath) is var extension
        && !extension.ContainsAny('\\', ':', '\0')
            ? extension
            : "";

    /// <exception cref="ArgumentException">The value is empty.</exception>
    public string Path =>
        Empty
            ? throw new ArgumentException("An empty cache URL has no path.")
            : System.IO.Path.Join(App.DataFolder, "Orvane", "CacheUrl", Category, Id + Extension);

    public string DownloadPath => Path + ".dl";
    public string FileUrl => FilenameHelper.GetFileUrl(new SystemPath(Path));
    public bool Complete => File.Exists(Path);
    public bool Incomplete => File.Exists(DownloadPath);

    public static string GetId(string url) => CacheManager.GetFilename(url);

    public static bool Valid([NotNullWhen(true)] CacheUrl? cacheUrl) => cacheUrl is { Empty: false };

    /// <summary>Puts the partial file, if there is one, in place; false when that fails.</summary>
    public bool MarkComplete() => TryOnPartialFile(partial => DataFiles.Move(partial, Path));

    /// <summary>Deletes the partial file, if there is one; false when that fails.</summary>
    public bool ClearIncomplete() => TryOnPartialFile(DataFiles.Delete);

    private static bool IsAlphanumeric(string? text) =>
        !string.IsNullOrEmpty(text) && text.All(char.IsAsciiLetterOrDigit);

    private bool TryOnPartialFile(Action<string> change)
    {
        try
        {
            if (Incomplete)
                change(DownloadPath);
            return true;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            return false;
        }
    }
}
