namespace Orvane.Analytics;

/// <summary>Fans analytics events out to a controller for each provider.</summary>
public abstract class AnalyticsManager : Manager;
