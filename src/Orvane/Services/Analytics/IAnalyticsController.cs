namespace Orvane.Analytics;

/// <summary>Delivers what the dispatcher logs to one analytics provider.</summary>
public interface IAnalyticsController
{
    /// <param name="sessionTimeout">The seconds in the background that end a session.</param>
    void SetupController(AnalyticsManager ownerManager, int sessionTimeout);

    void SetPlayerId(string id);

    void SetExperiment(string? experiment);

    void SetSegment(string? segment);

    void SetClassification(Classification classification);

    void Activate();

    void Deactivate();

    void LogAdvertRevenue(AnalyticsManager.RevenueData revenueData);

    /// <summary>The same report as soon as it is known. This alone may be called on any thread.</summary>
    void LogAdvertRevenueImmediate(AnalyticsManager.RevenueData revenueData);

    void LogAdvert(
        AnalyticsManager.AdvertType type,
        AnalyticsManager.AdvertMode mode,
        string provider,
        string? placement
    );

    void LogCustomEvent(string eventName, Dictionary<string, object?> eventData);
}
