namespace Template;

/// <summary>Holds the game's meta data for one cohort.</summary>
public sealed class MetaDataStorageGame : MetaDataStorage
{
    public override Type AssetType => typeof(MetaDataStorageGameAsset);
}
