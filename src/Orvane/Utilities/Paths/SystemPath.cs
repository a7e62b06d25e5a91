namespace Orvane;

/// <summary>An absolute, normalised path in the file system, and the home of the well-known folders.</summary>
public sealed class SystemPath(string pathString) : BaseAbsolutePath<SystemPath>(pathString)
{
    /// <summary>The category of <see cref="PersistentDataPath"/>, for a path into it that is not made on the way.</summary>
    internal const string DataCategory = "Data";

    /// <summary>The process's current folder, as it was when first asked for.</summary>
    public static SystemPath CurrentPath => field ??= new(Environment.CurrentDirectory);

    /// <summary>The folder that the program is installed in.</summary>
    public static SystemPath DataPath => field ??= new(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

    public static SystemPath ProjectPath => field ??= DataPath.AppendRelativePath("..");

    /// <summary>The folder of the loose files that ship with the program.</summary>
    public static SystemPath StreamingAssetsPath => new(ContentFiles.Root);

    public static SystemPath TemporaryCachePath => GetPersistentDataPath("Temporary");

    /// <summary>The folder for data files, which exists once this has been read.</summary>
    public static SystemPath PersistentDataPath => Existing(GetPersistentDataPath(DataCategory));

    /// <summary>The folder for logs, which exists once this has been read.</summary>
    public static SystemPath LogPath => Existing(GetPersistentDataPath("Logs"));

    /// <summary>The text that the platform's file operations take.</summary>
    public string FullName => Manipulator.GetAsString(this);

    /// <summary>A folder inside the player's data folder; it is not created.</summary>
    public static SystemPath GetPersistentDataPath(string category) =>
        new SystemPath(App.DataFolder).AppendRelativePath(category);

    public static SystemPath CreateFullPath(BaseRelativePath relativePath) => new(GetFullPathString(relativePath));

    protected override SystemPath CreatePathFromString(string pathString) => new(pathString);

    protected override string ValidateAndFixupPathString(string pathStringToFix) =>
        Path.GetFullPath(base.ValidateAndFixupPathString(pathStringToFix));

    private static SystemPath Existing(SystemPath folder)
    {
        IO.Directory.EnsureExists(folder);
        return folder;
    }
}
