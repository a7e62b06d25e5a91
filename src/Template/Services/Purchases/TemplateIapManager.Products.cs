/*
 * Links the built-in purchase roles to product ids, and answers what each costs and whether it is
 * owned. AssignRoles fills the ids and the set of lasting products; until it runs, the roles are
 * empty and count as unsupported. Ownership has two sources: the no-ads role asks the publisher
 * for its premium state, while the other lasting products are looked up in Preferences, under a
 * key that Grant writes on purchase.
 */
using IapType = Template.RuntimeIapConfiguration.IapType;

namespace Template;

// The product of each built-in role, taken from the configuration, and the products that last.
public sealed partial class TemplateIapManager
{
    /// <summary>
    /// Grant stores a key only for ids found here; any other id, apart from the no-ads product, is
    /// treated as a consumable.
    /// </summary>
    private readonly HashSet<string> customNonConsumableSet = [];

    // The product of each built-in role; empty when there is none.
    public string NoAdsIap { get; private set; } = "";
    public string ContinueSkipIap { get; private set; } = "";
    public string ManagerIap { get; private set; } = "";
    public string DoubleMoneyIap { get; private set; } = "";
    public string CustomiseIap { get; private set; } = "";

    public bool NoAdsSupported => NoAdsIap.Length > 0;
    public bool ContinueSkipSupported => ContinueSkipIap.Length > 0;
    public bool ManagerSupported => ManagerIap.Length > 0;
    public bool DoubleMoneySupported => DoubleMoneyIap.Length > 0;
    public bool CustomiseSupported => CustomiseIap.Length > 0;

    public bool NoAdsPurchased => Vessikit.IsPremium();
    public bool NoInterstitialsMode => NoAdsPurchased;
    public bool NoBannersMode => NoAdsPurchased;

    // A role's purchase lasts only if its product is also listed as a non-consumable.
    public bool ManagerPurchased => HasPurchasedNonConsumable(ManagerIap);
    public bool DoubleMoneyPurchased => HasPurchasedNonConsumable(DoubleMoneyIap);
    public bool CustomisePurchased => HasPurchasedNonConsumable(CustomiseIap);

    public string NoAdsPrice => LocalisedPrice(NoAdsIap);
    public string ContinueSkipPrice => LocalisedPrice(ContinueSkipIap);
    public string ManagerPrice => LocalisedPrice(ManagerIap);
    public string DoubleMoneyPrice => LocalisedPrice(DoubleMoneyIap);
    public string CustomusePrice => LocalisedPrice(CustomiseIap);

    public bool IsNoAdsIap(string iap) => iap == NoAdsIap;

    public bool IsContinueSkipIap(string iap) => iap == ContinueSkipIap;

    public bool IsManagerIap(string iap) => iap == ManagerIap;

    public bool IsDoubleMoneyIap(string iap) => iap == DoubleMoneyIap;

    public bool IsCustomiseIap(string iap) => iap == CustomiseIap;

    public bool IsNonConsumable(string id) => customNonConsumableSet.Contains(id);

    /// <summary>
    /// The set is checked as well as the key, so a product that is no longer listed does not count
    /// as owned though its key is still stored.
    /// </summary>
    public bool HasPurchasedNonConsumable(string id) => IsNonConsumable(id) && HasProductReceipt(id);

    /// <summary>
    /// Only the key's presence matters, not its value. The key is the bare product id, so no other
    /// preference may use that name.
    /// </summary>
    public bool HasProductReceipt(string id) => Preferences.HasKey(id);

    public string LocalisedPrice(string id) => Vessikit.GetLocalizedProductPrice(id);

    public string ProductCost(string id) => LocalisedPrice(id);

    /// <summary>
    /// The first id finds the role empty and is returned; a second finds it filled and throws, even
    /// if the two ids are equal.
    /// </summary>
    private static string OnlyProduct(string refusal, string assigned, string id) =>
        assigned.Length == 0 ? id : throw new InvalidOperationException(refusal);

    /// <summary>
    /// Not repeatable once a role such as Skip is filled: a second run meets the same entry and
    /// throws.
    /// </summary>
    private void AssignRoles()
    {
        NoAdsIap = Vessikit.Settings.NoAdsBundleId;
        var configuration = Resources.Require<RuntimeIapConfiguration>(
            RuntimeIapConfiguration.RuntimeIapConfigurationName
        );
        foreach (var iap in configuration.iapList)
        {
            var id = configuration.GetIapIdentifier(iap);
            switch (iap.type)
            {
                // A NoAds entry marks its id as lasting but leaves NoAdsIap as the publisher's
                // settings gave it. A Manager product lasts only with a second entry, of type
                // NonConsumable and the same id.
                case IapType.NonConsumable or IapType.NoAds:
                    customNonConsumableSet.Add(id);
                    break;
                case IapType.Skip:
                    ContinueSkipIap = OnlyProduct("There are multiple Skip IAPs defined", ContinueSkipIap, id);
                    break;
                case IapType.Manager:
                    ManagerIap = OnlyProduct("There are multiple Manager IAPs defined", ManagerIap, id);
                    break;
                case IapType.DoubleMoney:
                    DoubleMoneyIap = OnlyProduct("There are multiple Double Money IAPs defined", DoubleMoneyIap, id);
                    break;
                case IapType.Customise:
                    CustomiseIap = OnlyProduct("There are multiple Customise IAPs defined", CustomiseIap, id);
                    break;
            }
        }
    }
}
