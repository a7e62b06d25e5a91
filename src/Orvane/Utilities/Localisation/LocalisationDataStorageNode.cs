namespace Orvane.DataManagement;

/// <summary>One localisation key with its translations. Each sheet has a subclass of its own.</summary>
public abstract class LocalisationDataStorageNode : LocalisationDataStorageBaseNode
{
    [Authored]
    public string key = "";

    [Authored]
    public Localisation[] localisationList = [];

    private Dictionary<string, string>? cachedMap;

    /// <summary>The translations by language.</summary>
    /// <exception cref="ArgumentException">
    /// A language is repeated. This is raised once; afterwards the first entry counts.
    /// </exception>
    public virtual IReadOnlyDictionary<string, string> Map => cachedMap ?? BuildMap();

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) => key;

    private Dictionary<string, string> BuildMap()
    {
        cachedMap = localisationList
            .DistinctBy(entry => entry.language)
            .ToDictionary(entry => entry.language, entry => entry.translation);
        return cachedMap.Count == localisationList.Length
            ? cachedMap
            : throw new ArgumentException($"A language is repeated in the translations of: {key}");
    }

    /// <summary>A text in one language, whose code is in lower case: "en-us", "fr" or "zh".</summary>
    public sealed record Localisation(string language, string translation);
}
