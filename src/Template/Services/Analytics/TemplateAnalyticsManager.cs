using Orvane.Analytics;

namespace Template;

/// <summary>Logs the template's analytics events.</summary>
public sealed partial class TemplateAnalyticsManager : AnalyticsManager
{
    public void LogExperiment(string experimentName, string experimentValue) { }

    public void LogPurchase(
        TemplateStoreManager.Product product,
        int currencyRemaining,
        IReadOnlyDictionary<TemplateStoreManager.ProductClass, int> remainingProductCountMap
    ) { }
}
