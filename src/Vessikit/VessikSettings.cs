namespace Publisher;

/// <summary>The stand-in's catalogue, and the answers that a real service would give.</summary>
public sealed class VessikSettings : Asset
{
    public string CohortName { get; set; } = "Control";
    public bool PrivacyRulesApply { get; set; } = true;

    public string NoAdsBundleId { get; set; } = "";
    public List<VessikProduct> Products { get; set; } = [];
    public ShopAvailability Shop { get; set; }
    public Outcome PurchaseOutcome { get; set; }

    public bool InterstitialAvailable { get; set; } = true;
    public Outcome InterstitialOutcome { get; set; }
    public bool RewardedVideoAvailable { get; set; } = true;
    public Outcome RewardedVideoOutcome { get; set; }
    public bool BannerAvailable { get; set; } = true;
    public float BannerShareOfHeight { get; set; } = 0.035f;
    public bool CrossPromoAvailable { get; set; } = true;

    public VessikProduct? FindProduct(string id) => Products.Find(product => product.Id == id);
}

/// <summary>Something on sale. One that is not consumable is owned for good, and comes back with a restore.</summary>
public sealed record VessikProduct(string Id, string Price, bool Consumable = false);

/// <summary>How the initialisation of purchases ends.</summary>
public enum ShopAvailability
{
    Available,
    Unavailable,

    /// <summary>It is never reported at all.</summary>
    Silent,
}
