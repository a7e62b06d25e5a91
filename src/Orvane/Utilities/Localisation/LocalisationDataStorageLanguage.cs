namespace Orvane.DataManagement;

/// <summary>One language of a localisation table.</summary>
public class LocalisationDataStorageLanguage : LocalisationDataStorageBaseNode
{
    [Authored]
    public string code = "";

    /// <summary>The language's name for itself, as players see it.</summary>
    [Authored]
    public string languageName = "";

    [Authored]
    public string currencySymbols = "";

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) =>
        $"{code} ({languageName})";
}
