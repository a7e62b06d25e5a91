/*
 * Reports the deep links and install referrers that bring players in, and the promotions and
 * streaks page shown to them. Each method builds its event from its arguments alone and keeps no
 * state. LogInstallReferrer has the one order that matters: it writes the link's own entries first
 * and the fixed fields over them.
 */
namespace Template;

// The events of how players arrive, and of where they are sent on to.
public sealed partial class TemplateAnalyticsManager
{
    public void LogDeepLink(Uri uri, bool first)
    {
        // AbsoluteUri throws for a relative address, so the link must be absolute. The game event
        // keeps the flag as a bool, while the design event below takes only texts.
        LogGameEvent("Deep_Link", new() { ["URL"] = uri.AbsoluteUri, [FirstParameterKey] = first });
        LogDesignEvent("DeepLink", uri.AbsoluteUri, first.ToString());
    }

    public void LogPromotion(PromotionState state, string name, string assetId) =>
        LogGameEvent($"Promotion_{NameOf(state)}", new() { ["Promotion_Game"] = name, ["Asset_Id"] = assetId });

    public void LogStreaksPage(int promotionCount, int gameCount, int streakDays) =>
        LogGameEvent(
            "Streaks_Page",
            new()
            {
                ["Promo_Games"] = promotionCount,
                ["Played_Games"] = gameCount,
                ["Streak_Days"] = streakDays,
            }
        );

    public void LogInstallReferrer(InstallReferrer.Result result)
    {
        // Anybody can write a referrer link, so its entries go in first, where the fixed keys replace them.
        var eventData = EventData;
        // A result without a parameter map adds nothing here, and the fixed fields are still sent.
        foreach (var (key, value) in result.ParameterMap ?? [])
            eventData[key] = LimitValueLength(value);

        eventData["URL"] = LimitValueLength(result.ReferrerUrl);
        eventData["ClickTime"] = result.ReferrerClickTime;
        eventData["InstallTime"] = result.AppInstallTime;
        eventData["InstantExperienceLaunched"] = result.InstantExperienceLaunched;
        if (result.Facebook is { } campaign)
        {
            eventData["FB_data"] = LimitValueLength(campaign.Source?.Data);
            eventData["FB_nonce"] = LimitValueLength(campaign.Source?.Nonce);
        }
        // The decoded campaign is tested apart from the raw data, so a campaign that was not
        // decoded still reports its data and nonce above.
        if (result.Facebook?.Decoded is { } decoded)
        {
            eventData["FB_AdId"] = decoded.AdId;
            eventData["FB_AdObjectiveName"] = decoded.AdObjectiveName;
            eventData["FB_AdGroupId"] = decoded.AdGroupId;
            eventData["FB_AdGroupName"] = decoded.AdGroupName;
            eventData["FB_CampaignId"] = decoded.CampaignId;
            eventData["FB_CampaignName"] = decoded.CampaignName;
            eventData["FB_CampaignGroupId"] = decoded.CampaignGroupId;
            eventData["FB_CampaignGroupName"] = decoded.CampaignGroupName;
            eventData["FB_AccountId"] = decoded.AccountId;
        }
        LogGameEvent("InstallReferrer", eventData);
    }
}
