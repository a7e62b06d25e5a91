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
