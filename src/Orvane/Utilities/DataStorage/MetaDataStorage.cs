namespace Orvane.DataManagement;

/// <summary>Holds a table about the game around the play, such as its sales or its changelog.</summary>
public class MetaDataStorage : DataStorage
{
    [Authored]
    public string assetHash = "";

    public override Type AssetType => typeof(MetaDataStorageAsset);
    public string Hash => assetHash;
}

/// <summary>A table about the game around the play.</summary>
public class MetaDataStorageAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNode);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "MetaDataStorage"];
}

/// <summary>A record about the game around the play.</summary>
public abstract class MetaDataStorageNode : DataStorageNode
{
    public override string StorageIdentifier => GetType().Name;
}
