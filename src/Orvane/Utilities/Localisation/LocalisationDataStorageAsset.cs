namespace Orvane.DataManagement;

/// <summary>A table of languages, and of keys with their translations.</summary>
public class LocalisationDataStorageAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(LocalisationDataStorageBaseNode);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "LocalisationDataStorage"];
}

/// <summary>A record of a localisation table: a language or a key.</summary>
public abstract class LocalisationDataStorageBaseNode : DataStorageNode
{
    public override string StorageIdentifier => GetType().Name;
}
