namespace Orvane.DataManagement;

/// <summary>Holds a table of settings.</summary>
public class ConfigurationDataStorage : DataStorage
{
    public override Type AssetType => typeof(ConfigurationDataStorageAsset);
}

/// <summary>A table of settings.</summary>
public class ConfigurationDataStorageAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(ConfigurationDataStorageNode);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "ConfigurationDataStorage"];

    /// <summary>A new list of the nodes of exactly one type.</summary>
    public List<TNode> GetConfigurationDataStorageList<TNode>() => [.. GetSpecificDataStorage<TNode>().Cast<TNode>()];
}

/// <summary>A record of settings.</summary>
public abstract class ConfigurationDataStorageNode : DataStorageNode
{
    public override string StorageIdentifier => GetType().Name;
}
