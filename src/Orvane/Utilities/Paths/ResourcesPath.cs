namespace Orvane;

/// <summary>The project path of an asset that lies somewhere below a "Resources" folder.</summary>
public sealed class ResourcesPath(string pathString) : EnginePath(pathString)
{
    private const string resourcesString = "resources";

    public override ResourcesPath GetDirectory() => new(GetDirectoryString());

    /// <summary>The way from a project path to the name that <see cref="Resources"/> knows the asset by.</summary>
    public static new class Manipulator
    {
        /// <summary>"Resources/Configuration/AppConfig.asset" gives "Configuration/AppConfig".</summary>
        public static string GetAsString(ResourcesPath path)
        {
            var folders = path.Split()[..^1];
            var root = folders.LastIndexOf(resourcesString, StringComparer.OrdinalIgnoreCase);
            if (root < 0)
            {
                throw new InvalidOperationException(
                    $"Specified path does not contain a 'Resources' folder - {BasePath.Manipulator.GetAsString(path)}"
                );
            }

            return CombineDirectories(
                path.DirectorySeparator,
                [.. folders[(root + 1)..], path.GetFilenameMinusExtension()]
            );
        }
    }
}
