namespace Orvane;

/// <summary>A path inside the engine's project.</summary>
public class EnginePath(string pathString) : BaseRelativePath<EnginePath>(LinuxDirectorySeparator, pathString)
{
    protected override EnginePath CreatePathFromString(string pathString) => new(pathString);
}
