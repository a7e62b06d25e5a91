namespace Template;

/// <summary>The products that are sold for money, and the role of each.</summary>
public sealed class RuntimeIapConfiguration : Asset
{
    public const string RuntimeIapConfigurationName = "configuration/runtimeiapconfiguration";

    [Authored]
    public string iapPrefix = "";

    [Authored]
    public Iap[] iapList = [];

    [Authored]
    public bool noAdsOnPurchase,
        noInterstitialsOnPurchase,
        noBannersOnPurchase;

    /// <summary>The role of a product.</summary>
    public enum IapType
    {
        Consumable,
        NonConsumable,
        NoAds,
        Skip,
        Manager,
        DoubleMoney,
        Customise,
    }

    /// <summary>What every product identifier begins with.</summary>
    public string IapIdentifier => string.IsNullOrEmpty(iapPrefix) ? ApplicationHelper.Identifier : iapPrefix;

    /// <summary>The product's purchase configuration, or null when it has none.</summary>
    public static RuntimeIapConfiguration? GetInstance() =>
        Resources.Load<RuntimeIapConfiguration>(RuntimeIapConfigurationName);

    public string GetIapIdentifier(Iap iap) => $"{IapIdentifier}.{iap.suffix}";

    /// <summary>One product.</summary>
    public sealed class Iap
    {
        public string suffix = "";
        public IapType type;
    }
}
