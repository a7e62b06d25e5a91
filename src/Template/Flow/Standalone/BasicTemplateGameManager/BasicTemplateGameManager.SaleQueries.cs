using System.Diagnostics.CodeAnalysis;

namespace Template;

// What the store screens ask about the sales that run now. Each query answers that no sale exists without a sheet.
public abstract partial class BasicTemplateGameManager
{
    public const string SaleSpecialEventPrefix = "sale_special_";

    public bool HasActiveSale => HasSaleMetaData && activeSaleSet.Count > 0;

    /// <summary>Whether a running sale lowers the price of a regular product.</summary>
    public bool HasActiveSaleWithReductions =>
        activeSaleMap.Keys.Any(id => SaleProductMap.TryGetValue(id, out var product) && product.replaceIap.Length > 0);

    /// <summary>The price of the special event's product, or empty when no special event runs.</summary>
    public string SaleSpecialEventPrice =>
        SaleSpecialEventActive(out var id) ? IapManager.ProductCost(SaleProductMap[id].iap) : "";

    public bool SaleActive(string id) => activeSaleMap.ContainsKey(id);

    /// <summary>The code of the first running sale.</summary>
    public bool ActiveSaleCode([NotNullWhen(true)] out string? code)
    {
        code = activeSaleSet.FirstOrDefault()?.code;
        return code is not null;
    }

    public bool ActiveSaleCode(string id, [NotNullWhen(true)] out string? code)
    {
        code = activeSaleMap.GetValueOrDefault(id)?.code;
        return code is not null;
    }

    /// <summary>
    /// When the first running sale ends: the end of the last entry of its bundle, in epoch seconds, as it was when the
    /// sales were last worked out. They are worked out once a second, so a sale may still be running for up to a
    /// second after its end; its end is then the one just passed, not the one of its next run.
    /// </summary>
    public bool ActiveSaleEndTime(out double endTime)
    {
        endTime = 0;
        if (activeSaleSet.FirstOrDefault() is not { } entry)
            return false;
        if (SaleBundleSet.Find(bundle => bundle.EntrySet.Contains(entry))?.LastEntry is not { } lastEntry)
            return false;

        endTime = lastEntry.EndAfter(saleUpdateEpochSeconds);
        return true;
    }

    /// <summary>The product to buy while a sale runs; empty when it does not.</summary>
    public bool ActiveSaleIap(string id, out string iap)
    {
        var active = SaleActive(id);
        iap = active ? SaleProductMap[id].iap : "";
        return active;
    }

    /// <summary>The localised price of that product; empty when the sale does not run.</summary>
    public bool ActiveSalePrice(string id, out string price)
    {
        var active = ActiveSaleIap(id, out var iap);
        price = active ? IapManager.LocalisedPrice(iap) : "";
        return active;
    }

    /// <summary>The first sale that replaces a regular product.</summary>
    public bool FindSale(string iap, [NotNullWhen(true)] out string? saleId)
    {
        saleId = SaleProductMap.Values.FirstOrDefault(product => product.replaceIap == iap)?.id;
        return saleId is not null;
    }

    /// <summary>The first sale that sells a product, with the regular product that it replaces.</summary>
    public bool FindSale(string saleIap, [NotNullWhen(true)] out string? saleId, [NotNullWhen(true)] out string? iap)
    {
        var product = SaleProductMap.Values.FirstOrDefault(product => product.iap == saleIap);
        (saleId, iap) = (product?.id, product?.replaceIap);
        return product is not null;
    }

    /// <summary>The first running special event whose product the player has not bought yet.</summary>
    public bool SaleSpecialEventActive([NotNullWhen(true)] out string? id)
    {
        id = activeSaleMap.Keys.FirstOrDefault(id =>
            id.StartsWith(SaleSpecialEventPrefix, StringComparison.Ordinal) && !SaleNonConsumablePurchased(id)
        );
        return id is not null;
    }

    public bool SaleNonConsumablePurchased(string id) =>
        SaleProductMap.TryGetValue(id, out var product) && IapManager.HasPurchasedNonConsumable(product.iap);
}
