namespace Orvane;

/// <summary>A path that can be appended to another. It may be empty.</summary>
public abstract class BaseRelativePath(char directorySeparator, string pathString)
    : BasePath(directorySeparator, pathString);

/// <summary>A relative path whose manipulations give a <typeparamref name="TPath"/>.</summary>
public abstract class BaseRelativePath<TPath>(char directorySeparator, string pathString)
    : BaseRelativePath(directorySeparator, pathString),
        IPathManipulation<TPath>
{
    public TPath Append(BaseRelativePath pathToAppend) => CreatePathFromString(CombinePathStrings(pathToAppend));

    public TPath AppendRelativePath(string pathStringToAppend) => Append(new RelativePath(pathStringToAppend));

    public TPath CreateTemporary() => CreatePathFromString(GetTemporaryPathString());

    public virtual TPath GetDirectory() => CreatePathFromString(GetDirectoryString());

    protected abstract TPath CreatePathFromString(string pathString);
}
