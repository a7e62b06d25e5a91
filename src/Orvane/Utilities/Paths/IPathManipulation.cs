namespace Orvane;

/// <summary>The ways to make a new path from an existing one.</summary>
public interface IPathManipulation<out TPath>
{
    TPath Append(BaseRelativePath pathToAppend);

    TPath AppendRelativePath(string pathStringToAppend);

    /// <summary>A sibling whose name is this one's with a dot and a random number added.</summary>
    TPath CreateTemporary();

    TPath GetDirectory();
}
