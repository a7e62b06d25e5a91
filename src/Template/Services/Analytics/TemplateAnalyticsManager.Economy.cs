/*
 * Reports what players buy, earn, spend and upgrade, and how they answer requests. Store and
 * resource events have named parameters and go through LogGameEvent, while the idle-game events go
 * through LogDesignEvent, which numbers its texts by position. Only LogUpgradeInterval keeps
 * state: it saves the online time of the last upgrade of each type and measures the next one
 * against it.
 */
using static Template.TemplateStoreManager;

namespace Template;

// The events of the store, of resources and upgrades, and of what an idle game asks of its player.
public sealed partial class TemplateAnalyticsManager
{
    private const string UpgradeSecondsKeyPrefix = "Analytics_UpgradeSeconds_";
    private const string ProductClassParameterKey = "Product_Class";

    public void LogStoreOpened(ProductClass productClass) =>
        LogGameEvent("Store_Opened", new() { [ProductClassParameterKey] = productClass.ToString() });

    public void LogPurchase(
        Product product,
        int currencyRemaining,
        IReadOnlyDictionary<ProductClass, int> remainingProductCountMap
    )
    {
        var eventData = new Dictionary<string, object?>
        {
            ["Product"] = product.Id,
            [ProductClassParameterKey] = product.Class.ToString(),
            [CoinsParameterKey] = currencyRemaining,
        };
        foreach (var (productClass, count) in remainingProductCountMap)
            eventData[$"{productClass}_Products_Left"] = count;
        LogGameEvent("Purchase", eventData);
    }

    /// <summary>
    /// The texts are numbered after empty ones are dropped, so without a message the iap moves from
    /// key "3" to key "2".
    /// </summary>
    public void LogIapValidation(Validation validation, string? message, string? iap) =>
        LogDesignEvent("IapValidation", validation.ToString(), message, iap);

    /// <summary>Does nothing: the publisher accounts for real-money purchases itself.</summary>
    public void LogTransaction(object? receipt, string? marker) { }

    public void LogResourceEvent(Flow flow, ResourceItemType itemType, string itemId, float amount, string currency) =>
        LogGameEvent(
            ResourceEventName,
            new()
            {
                [FlowTypeParameterKey] = flow.ToString(),
                [ItemTypeParameterKey] = itemType.ToString(),
                [ItemIdParameterKey] = itemId,
                [AmountParameterKey] = amount,
                [CurrencyParameterKey] = currency,
            }
        );

    /// <summary>Logs the seconds played since the last upgrade of this type.</summary>
    public void LogUpgradeInterval<TCurrency>(UpgradeType upgradeType, TCurrency currencyType)
    {
        // The currency is not part of the key, so upgrades of one type share an interval whatever
        // they are paid with.
        var key = UpgradeSecondsKeyPrefix + upgradeType;
        // The total keeps rising with the clock, so one reading serves both the event and the
        // save, and no time falls between two intervals. With 100 saved and 160 now, it logs 60
        // and saves 160.
        var now = TotalOnlineSeconds;
        LogDesignEvent((float)(now - SaveGameManager.GetDouble(key)), "UpgradeInterval", currencyType?.ToString());
        SaveGameManager.SetDouble(key, now);
    }

    /// <summary>
    /// The cost is the event's value, and the texts follow as "0", "1" and "2". Level 4 is reported
    /// as "5".
    /// </summary>
    public void LogIdleUpgrade(string type, string upgradeName, int level, float cost) =>
        LogDesignEvent(cost, type, upgradeName, Ordinal(level));

    public void LogIdleLevelUp(int level, float reward, float softCurrency, float hardCurrency)
    {
        // A design event holds a single value, so the three amounts need an event each.
        LogDesignEvent(reward, "LevelUp", Ordinal(level));
        LogDesignEvent(softCurrency, "LevelUpSoft", Ordinal(level));
        LogDesignEvent(hardCurrency, "LevelUpHard", Ordinal(level));
    }

    public void LogIdleWorldAvailable(int world) => LogDesignEvent("World", Ordinal(world));

    public void LogIdleSelectWorld(int world) => LogDesignEvent("SelectWorld", Ordinal(world));

    public void LogRequest(Enum type) => LogDesignEvent("Request", type.ToString());

    public void LogRequestIgnored(Enum type) => LogDesignEvent("RequestIgnored", type.ToString());

    public void LogRequestDenied(Enum type) => LogDesignEvent("RequestDenied", type.ToString());

    public void LogRequestDisabled(Enum type) => LogDesignEvent("RequestDisabled", type.ToString());

    /// <summary>
    /// The last text is "True", "False" or, when the caller does not know the setting, "unknown".
    /// </summary>
    public void LogRequestAccepted(Enum type, bool? enabled = null) =>
        LogDesignEvent("RequestAccepted", type.ToString(), enabled?.ToString() ?? "unknown");

    // The game counts levels and worlds from 0, and reports from 1.
    private static string Ordinal(int index) => Text(index + 1);
}
