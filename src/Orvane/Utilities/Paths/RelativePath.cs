namespace Orvane;

/// <summary>A path below no folder in particular, separated by "/" on every platform.</summary>
public sealed class RelativePath(string pathString)
    : BaseRelativePath<RelativePath>(platformDirectorySeparator, pathString)
{
    public const char platformDirectorySeparator = LinuxDirectorySeparator;

    /// <summary>Joins components; none make the empty path.</summary>
    public RelativePath(params IEnumerable<string> components)
        : this(CombineDirectories(platformDirectorySeparator, components)) { }

    protected override RelativePath CreatePathFromString(string pathString) => new(pathString);
}
