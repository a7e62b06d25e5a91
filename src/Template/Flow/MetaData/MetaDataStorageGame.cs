namespace Template;

/// <summary>Holds the game's meta data for one cohort.</summary>
public sealed class MetaDataStorageGame : MetaDataStorage
{
    public override Type AssetType => typeof(MetaDataStorageGameAsset);
}

/// <summary>The table of the game's meta data.</summary>
public sealed class MetaDataStorageGameAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNodeGame);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "MetaDataStorageNodeGame"];
}

/// <summary>A record of the game's meta data.</summary>
public abstract class MetaDataStorageNodeGame : MetaDataStorageNode;
