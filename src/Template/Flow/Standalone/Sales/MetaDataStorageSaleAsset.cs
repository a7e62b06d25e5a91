namespace Template;

/// <summary>The table of the sale sheet.</summary>
public sealed class MetaDataStorageSaleAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNodeSale);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "MetaDataStorageSale"];
}
