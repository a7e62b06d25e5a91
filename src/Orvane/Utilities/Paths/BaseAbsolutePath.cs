/*
 * Derives new absolute paths from an existing one. Each operation works out a string and hands it
 * to CreatePathFromString, which a subclass implements, so that the caller gets a TPath and not
 * this base type.
 */
namespace Orvane;

/// <summary>A path from the root of the file system, with the platform's separator. It is never empty.</summary>
public abstract class BaseAbsolutePath<TPath>(string pathString)
    : BasePath(Path.DirectorySeparatorChar, pathString),
        IPathManipulation<TPath>
{
    public TPath Append(BaseRelativePath pathToAppend) => CreatePathFromString(CombinePathStrings(pathToAppend));

    public TPath AppendRelativePath(string pathStringToAppend) => Append(new RelativePath(pathStringToAppend));

    public TPath CreateTemporary() => CreatePathFromString(GetTemporaryPathString());

    public TPath GetDirectory() => CreatePathFromString(GetDirectoryString());

    protected abstract TPath CreatePathFromString(string pathString);

    /// <summary>
    /// Null is refused as well as empty, before the base class sees the string.
    /// </summary>
    protected override string ValidateAndFixupPathString(string pathStringToFix) =>
        string.IsNullOrEmpty(pathStringToFix)
            ? throw new ArgumentException($"Cannot specify empty strings when using path-type {GetType().FullName}")
            : base.ValidateAndFixupPathString(pathStringToFix);
}
