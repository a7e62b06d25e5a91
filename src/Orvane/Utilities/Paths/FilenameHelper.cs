namespace Orvane;

/// <summary>Turns paths into URLs.</summary>
public static class FilenameHelper
{
    /// <summary>The "file://" URL of a path, with each component escaped.</summary>
    public static string GetFileUrl(BasePath path) =>
        "file://"
        + string.Concat(path.Split().Where(name => name.Length > 0).Select(name => "/" + Uri.EscapeDataString(name)));
}
