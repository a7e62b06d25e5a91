namespace Template;

/// <summary>Holds the sale sheet: the products sold during sales, and when each sale runs.</summary>
public sealed class MetaDataStorageSale : MetaDataStorage
{
    public override Type AssetType => typeof(MetaDataStorageSaleAsset);

    /// <summary>Whether the sheet has both its products and its entries.</summary>
    public bool Valid =>
        asset.GetSpecificDataStorage<MetaDataStorageSaleIap>().Count > 0
        && asset.GetSpecificDataStorage<MetaDataStorageSaleEntry>().Count > 0;

    /// <summary>A new map of the enabled sale products by their sale id, in sheet order.</summary>
    /// <remarks>A sale id that is repeated is an authoring error; its first product is kept.</remarks>
    public OrderedDictionary<string, MetaDataStorageSaleIap> ReadSaleProducts()
    {
        var products = new OrderedDictionary<string, MetaDataStorageSaleIap>();
        foreach (var product in GetDataStorage<MetaDataStorageSaleIap>().Where(product => !product.disabled))
            products.TryAdd(product.id, product);
        return products;
    }

    /// <summary>A new list of the entries, in sheet order, whose sale is one of the products.</summary>
    public List<MetaDataStorageSaleEntry> ReadSaleEntries(
        IReadOnlyDictionary<string, MetaDataStorageSaleIap> products
    ) => [.. GetDataStorage<MetaDataStorageSaleEntry>().Where(entry => products.ContainsKey(entry.iapId))];

    /// <summary>
    /// The entries that run at an instant and belong to the best of them: the first whose repeat rule is the most
    /// particular (once over annually over weekly), so that a one-off sale replaces a recurring one.
    /// </summary>
    public static List<MetaDataStorageSaleEntry> SelectActive(
        IEnumerable<MetaDataStorageSaleEntry> entries,
        double now,
        TimeZoneInfo zone
    )
    {
        var active = entries.Where(entry => entry.Active(now, zone)).ToList();
        if (active.Count == 0)
            return active;

        var best = active.MaxBy(entry => entry.repeat)!;
        active.RemoveAll(entry => !entry.ForcedActive && (entry.code != best.code || entry.repeat != best.repeat));
        return active;
    }
}
