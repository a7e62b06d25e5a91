namespace Template;

/// <summary>A product sold during a sale, in place of a regular product or on its own.</summary>
public sealed class MetaDataStorageSaleIap : MetaDataStorageNodeSale
{
    /// <summary>The sale id, by which entries and queries name this product.</summary>
    [Authored]
    public string id = "";

    /// <summary>The store product bought during the sale.</summary>
    [Authored]
    public string iap = "";

    /// <summary>The regular product that the sale replaces; empty when it replaces none.</summary>
    [Authored]
    public string replaceIap = "";

    [Authored]
    public bool disabled;

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) => id;
}
