namespace Template;

/// <summary>The table of the template's meta data.</summary>
public sealed class MetaDataStorageTemplateAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNodeTemplate);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "MetaDataStorageTemplate"];
}
