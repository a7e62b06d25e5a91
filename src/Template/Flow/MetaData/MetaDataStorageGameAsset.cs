namespace Template;

/// <summary>The table of the game's meta data.</summary>
public sealed class MetaDataStorageGameAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNodeGame);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "MetaDataStorageNodeGame"];
}
