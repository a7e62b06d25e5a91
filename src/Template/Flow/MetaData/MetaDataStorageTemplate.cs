namespace Template;

/// <summary>Holds the template's meta data: the player segments and the piggy bank.</summary>
public sealed class MetaDataStorageTemplate : MetaDataStorage
{
    public override Type AssetType => typeof(MetaDataStorageTemplateAsset);
}

/// <summary>The table of the template's meta data.</summary>
public sealed class MetaDataStorageTemplateAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNodeTemplate);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "MetaDataStorageTemplate"];
}

/// <summary>A record of the template's meta data.</summary>
public abstract class MetaDataStorageNodeTemplate : MetaDataStorageNode;
