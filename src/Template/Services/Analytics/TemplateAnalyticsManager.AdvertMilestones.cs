/*
 * Keeps saved counts of shown adverts and saved sums of advert revenue, so both carry on across
 * launches. Revenue arrives through AccumulateAdvertRevenue, while each shown advert raises a
 * count in LogAdvertServedMonetisationEvent. When a count reaches a milestone, LogAdvertMilestone
 * reads the revenue of that kind and sends it with the event.
 */
namespace Template;

// Counts the adverts that were shown and what they have earned, and reports the two together at milestones.
public sealed partial class TemplateAnalyticsManager
{
    private const string InterstitialCountKey = "Analytics_Interstitial_Count";
    private const string VideoRewardCountKey = "Analytics_VideoReward_Count";
    /// <summary>
    /// The name of the advert type completes the key, so renaming a member loses sight of the sums
    /// saved under the old name.
    /// </summary>
    private const string AdvertRevenueKeyPrefix = "Analytics_AdvertRevenue_";
    private const int MonetisationInterstitialTriggerCount = 20;

    private static readonly int[] videoRewardTriggerCountList = [1, 5, 10, 20, 25, 50, 100];

    public int MonetisationInterstitialCount
    {
        get => SaveGameManager.GetInt(InterstitialCountKey);
        private set => SaveGameManager.SetInt(InterstitialCountKey, value);
    }

    public int MonetisationVideoRewardCount
    {
        get => SaveGameManager.GetInt(VideoRewardCountKey);
        private set => SaveGameManager.SetInt(VideoRewardCountKey, value);
    }

    protected override void AccumulateAdvertRevenue(AdvertType advertType, string currency, double amount)
    {
        var revenue = RevenueByCurrency(advertType);
        revenue[currency] = revenue.GetValueOrDefault(currency) + amount;
        SaveGameManager.SetDictionary(AdvertRevenueKeyPrefix + advertType, revenue);
    }

    private Dictionary<string, double> RevenueByCurrency(AdvertType advertType) =>
        SaveGameManager.GetDictionary<string, double>(AdvertRevenueKeyPrefix + advertType) ?? [];

    private void LogAdvertServedMonetisationEvent(AdType type, string shortName)
    {
        LogMonetisationEvent(shortName);

        var isVideo = type == AdType.VideoReward;
        // The increment reads, saves and returns the new count, and only the counter of the chosen
        // branch moves. The fifth video therefore sends RV_x5, and the sixth sends no milestone.
        var count = isVideo ? ++MonetisationVideoRewardCount : ++MonetisationInterstitialCount;
        if (isVideo ? videoRewardTriggerCountList.Contains(count) : count == MonetisationInterstitialTriggerCount)
            LogAdvertMilestone(type, $"{shortName}_x{count}");

        if (WithinFirstDay)
            LogMonetisationEvent($"{shortName}_24");
    }

    private void LogAdvertMilestone(AdType type, string name)
    {
        // Only the currency with the largest sum is reported. MaxBy throws on an empty sequence of
        // pairs, so DefaultIfEmpty supplies one with amount 0, which leads to the event without a
        // value.
        var (currency, amount) = RevenueByCurrency(ToAdvertType(type)).DefaultIfEmpty().MaxBy(entry => entry.Value);
        if (amount > 0)
            LogMonetisationEvent((float)amount, name, currency);
        else
            LogMonetisationEvent(name);
    }
}
