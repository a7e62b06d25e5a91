namespace Template;

/// <summary>Holds the template's meta data: the player segments and the piggy bank.</summary>
public sealed class MetaDataStorageTemplate : MetaDataStorage
{
    public override Type AssetType => typeof(MetaDataStorageTemplateAsset);
}
