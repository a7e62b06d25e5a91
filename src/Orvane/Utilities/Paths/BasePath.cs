using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>An immutable, validated path. Paths ignore case, and only those of one type can be compared.</summary>
[SuppressMessage("Design", "CA1036", Justification = "Paths are ordered only to be sorted.")]
public abstract class BasePath : IEquatable<BasePath>, IComparable
{
    public const char LinuxDirectorySeparator = '/';
    public const char WindowsDirectorySeparator = '\\';

    private readonly string pathString;

    protected BasePath(char directorySeparator, string pathString)
    {
        DirectorySeparator = directorySeparator;
        this.pathString = ValidateAndFixupPathString(pathString);
    }

    public char DirectorySeparator { get; }

    public bool Hidden =>
        GetFilename() is [var first, ..] ? first == '.' : throw new InvalidOperationException("File name is empty");

    private string LowerCased => pathString.ToLowerInvariant();

    /// <summary>The components, without the empty one that a leading separator would give.</summary>
    public string[] Split() =>
        (pathString.StartsWith(DirectorySeparator) ? pathString[1..] : pathString).Split(DirectorySeparator);

    public string GetFilename() => pathString[(pathString.LastIndexOf(DirectorySeparator) + 1)..];

    public string GetFilenameMinusExtension() => Path.GetFileNameWithoutExtension(GetFilename());

    /// <summary>The extension without its dot; empty when there is none.</summary>
    public string GetExtension() => Path.GetExtension(GetFilename()).TrimStart('.');

    /// <summary>Whether this path lies strictly below another.</summary>
    public bool IsSubPath(BasePath parentPath) => IsSubPath(parentPath, out _, out _);

    /// <inheritdoc cref="IsSubPath(BasePath)"/>
    public bool IsSubPath(BasePath parentPath, out string[] components, out string[] parentComponents)
    {
        (components, parentComponents) = (Split(), parentPath.Split());
        return parentComponents.Length < components.Length
            && components.StartsWith(parentComponents, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The way from this path to one below it.</summary>
    public RelativePath GetRelativePath(BasePath subPath) =>
        subPath.IsSubPath(this, out var components, out var parentComponents)
            ? new RelativePath(components[parentComponents.Length..])
            : throw new InvalidOperationException($"SubPath: {subPath.pathString}: is not a sub-path of: {pathString}");

    /// <exception cref="ArgumentException">The other path is of another type.</exception>
    public virtual bool Equals(BasePath? other)
    {
        if (other is not null && other.GetType() != GetType())
            throw new ArgumentException("Cannot test whether paths are equal because they're of different types.");
        return LowerCased == other?.LowerCased;
    }

    public override bool Equals(object? obj) => Equals(obj as BasePath);

    public override int GetHashCode() => LowerCased.GetHashCode();

    /// <exception cref="ArgumentException">The other path is of another type.</exception>
    public virtual int CompareTo(object? obj)
    {
        if (obj is not null && obj.GetType() != GetType())
            throw new ArgumentException(
                $"Cannot compare path of type: {GetType()}: with path of type: {obj.GetType()}"
            );
        return string.CompareOrdinal(LowerCased, ((BasePath?)obj)?.LowerCased);
    }

    public override string ToString() => $"[{GetType().FullName}: {pathString}]";

    protected static string GetFullPathString(BasePath relativePath) => Path.GetFullPath(relativePath.pathString);

    protected static string CombineDirectories(char directorySeparator, IEnumerable<string> directories) =>
        string.Join(directorySeparator, directories);

    /// <summary>Runs during construction, so an override may rely on nothing but the separator.</summary>
    protected virtual string ValidateAndFixupPathString(string pathStringToFix)
    {
        if (pathStringToFix.ContainsAny(Path.GetInvalidPathChars()))
            throw new ArgumentException($"Path '{pathStringToFix}' has invalid path-characters.");

        return DirectorySeparator switch
        {
            LinuxDirectorySeparator => pathStringToFix.Replace(WindowsDirectorySeparator, DirectorySeparator),
            WindowsDirectorySeparator => pathStringToFix.Replace(LinuxDirectorySeparator, DirectorySeparator),
            _ => throw new ArgumentException(
                $"Invalid directory separator '{DirectorySeparator}' specified for path-type {GetType().FullName}"
            ),
        };
    }

    protected string CombinePathStrings(BaseRelativePath pathToAppend) =>
        (pathString, pathToAppend.pathString) switch
        {
            ("" or ".", var tail) => tail,
            (var head, "" or ".") => head,
            var (head, tail) => $"{head}{DirectorySeparator}{tail}",
        };

    protected string GetDirectoryString() => pathString[..Math.Max(pathString.LastIndexOf(DirectorySeparator), 0)];

    protected string GetTemporaryPathString() => $"{pathString}.{Random.Shared.Next()}";

    /// <summary>The way from a typed path back to plain text, for the code that hands it to the platform.</summary>
    public static class Manipulator
    {
        public static string GetAsString(BasePath path) => path.pathString;
    }
}
