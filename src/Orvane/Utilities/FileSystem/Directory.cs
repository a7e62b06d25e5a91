/*
 * Forwards folder operations to the platform class, which needs the alias because this class hides
 * its name inside the namespace. Paths go in as full names, and listings come back as strings that
 * CreatePathsFromStrings wraps again. Creation is the exception: it goes through DataFiles, which
 * applies its own rules.
 */
using Platform = System.IO.Directory;

namespace Orvane.IO;

/// <summary>The platform's folder operations, on typed paths.</summary>
public static class Directory
{
    /// <summary>How deep a listing looks.</summary>
    public enum SearchOption
    {
        AllDirectories,
        TopDirectoryOnly,
    }

    public static bool Exists(SystemPath path) => Platform.Exists(path.FullName);

    public static void EnsureExists(SystemPath path)
    {
        // A folder that is already there is left as it is.
        if (!Exists(path))
            CreateDirectory(path);
    }

    /// <summary>
    /// Creates a folder and its missing parents, for their owner alone; in the data folder, no link may be on the way.
    /// </summary>
    public static void CreateDirectory(SystemPath path) => DataFiles.CreateFolder(path.FullName);

    /// <summary>
    /// Without recursive, the platform throws an IOException for a folder that is not empty.
    /// </summary>
    public static void Delete(SystemPath path, bool recursive = false) => Platform.Delete(path.FullName, recursive);

    public static SystemPath[] GetDirectories(
        SystemPath path,
        string searchPattern = "*",
        SearchOption searchOption = SearchOption.TopDirectoryOnly
    ) =>
        CreatePathsFromStrings(
            Platform.GetDirectories(path.FullName, searchPattern, ConvertSearchOption(searchOption))
        );

    public static SystemPath[] GetFiles(
        SystemPath path,
        string searchPattern = "*",
        SearchOption searchOption = SearchOption.TopDirectoryOnly
    ) => CreatePathsFromStrings(Platform.GetFiles(path.FullName, searchPattern, ConvertSearchOption(searchOption)));

    private static SystemPath[] CreatePathsFromStrings(string[] paths) =>
        Array.ConvertAll(paths, path => new SystemPath(path));

    /// <summary>
    /// Maps by name, because the numbers differ: AllDirectories is 0 here but 1 on the platform, so
    /// a cast would swap the two. An undefined value throws before anything is listed.
    /// </summary>
    private static System.IO.SearchOption ConvertSearchOption(SearchOption searchOption) =>
        searchOption switch
        {
            SearchOption.AllDirectories => System.IO.SearchOption.AllDirectories,
            SearchOption.TopDirectoryOnly => System.IO.SearchOption.TopDirectoryOnly,
            _ => throw new InvalidOperationException("Unexpected search option"),
        };
}
