namespace Levels;

/// <summary>All the level lists of a folder.</summary>
public sealed class LevelCatalogue(IReadOnlyDictionary<string, LevelRecord[]> lists)
{
    /// <summary>The lists by file name, without the extension.</summary>
    public IReadOnlyDictionary<string, LevelRecord[]> Lists => lists;

    public IEnumerable<LevelRecord> Levels => lists.Values.SelectMany(levels => levels);

    /// <exception cref="ContentException">The folder has no lists, or a malformed one.</exception>
    public static LevelCatalogue Read(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(Path.GetFullPath(folder), "*.json") : [];
        return files.Length > 0
            ? new LevelCatalogue(
                files.Order().ToDictionary(file => Path.GetFileNameWithoutExtension(file), LevelFile.Read)
            )
            : throw new ContentException(folder, "there are no level lists here");
    }

    /// <summary>One line for each broken promise, naming the file and the level.</summary>
    public IEnumerable<string> FindFaults()
    {
        var layouts = new LayoutIndex();
        var names = new HashSet<string>();
        foreach (var (list, levels) in lists)
        foreach (var level in levels)
        {
            var faults = LevelCheck.FindFaults(level).ToList();
            if (!names.Add(level.Name))
                faults.Add("another level has the same name");
            if (layouts.FindLike(level) is { } twin)
                faults.Add($"it has the layout of \"{twin.Name}\"");
            layouts.Add(level);

            foreach (var fault in faults)
                yield return $"{list}.json: level \"{level.Name}\": {fault}";
        }
    }
}
