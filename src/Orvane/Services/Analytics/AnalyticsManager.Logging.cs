namespace Orvane.Analytics;

// While the dispatcher is not activated, what is logged waits in the caches.
public abstract partial class AnalyticsManager
{
    private const string AdvertProvider = "none";

    private readonly Queue<Event> cachedEvents = [];
    private readonly Queue<Advert> cachedAdverts = [];
    private readonly Queue<RevenueData> cachedAdvertRevenue = [];

    /// <summary>Logs an event. Its dictionary is not copied: the common parameters go into it, and a cache keeps it.</summary>
    public void LogCustomEvent(string eventName, Dictionary<string, object?>? eventData, bool addCommonParameters)
    {
        eventData ??= [];
        if (addCommonParameters)
            AddCommonParameters(eventData);

        var logged = new Event(eventName, eventData);
        if (activated)
            Deliver(logged);
        else
            cachedEvents.Enqueue(logged);
    }

    public void LogTotalPlayTime(TotalPlayTime totalPlayTime) =>
        LogCustomEvent(
            TotalPlayTimeEventName,
            new() { [FirstParameterKey] = totalPlayTime },
            addCommonParameters: true
        );

    public void LogTutorialComplete() => LogCustomEvent(TutorialCompleteEventName, null, addCommonParameters: true);

    public void LogAdvert(AdvertType type, AdvertMode mode, string? placement)
    {
        var logged = new Advert(type, mode, placement);
        if (activated)
            Deliver(logged);
        else
            cachedAdverts.Enqueue(logged);
    }

    public void LogAdvertFailed(AdvertType type, string? placement) => LogAdvert(type, AdvertMode.Failure, placement);

    public void LogAdvertShown(AdvertType type, string? placement) => LogAdvert(type, AdvertMode.Shown, placement);

    public void LogAdvertClicked(AdvertType type, string? placement) => LogAdvert(type, AdvertMode.Clicked, placement);

    public void LogAdvertReward(string? placement) => LogAdvert(AdvertType.VideoReward, AdvertMode.Reward, placement);

    /// <summary>Logs revenue and adds it to the running totals.</summary>
    public void LogAdvertRevenue(RevenueData revenueData)
    {
        if (activated)
            Deliver(controller => controller.LogAdvertRevenue(revenueData));
        else
            cachedAdvertRevenue.Enqueue(revenueData);
        AccumulateAdvertRevenue(revenueData.AdvertType, revenueData.Currency, revenueData.Revenue);
    }

    /// <summary>Passes revenue on from any thread. It is neither cached nor added to the totals.</summary>
    public void LogAdvertRevenueImmediate(RevenueData revenueData)
    {
        if (activated)
            Deliver(controller => controller.LogAdvertRevenueImmediate(revenueData));
    }

    private void ReplayCaches()
    {
        while (cachedEvents.TryDequeue(out var logged))
            Deliver(logged);
        while (cachedAdverts.TryDequeue(out var advert))
            Deliver(advert);
        while (cachedAdvertRevenue.TryDequeue(out var revenueData))
        {
            // Its immediate twin was dropped at the time.
            Deliver(controller =>
            {
                controller.LogAdvertRevenue(revenueData);
                controller.LogAdvertRevenueImmediate(revenueData);
            });
        }
    }

    private void Deliver(Event logged) => Deliver(controller => controller.LogCustomEvent(logged.Name, logged.Data));

    private void Deliver(Advert advert) =>
        Deliver(controller => controller.LogAdvert(advert.Type, advert.Mode, AdvertProvider, advert.Placement));

    // One provider's fault costs neither the others their event nor the player their game.
    private void Deliver(Action<IAnalyticsController> delivery) =>
        ForEachController(controller => Faults.Guard(() => delivery(controller)));

    private readonly record struct Event(string Name, Dictionary<string, object?> Data);

    private readonly record struct Advert(AdvertType Type, AdvertMode Mode, string? Placement);
}
