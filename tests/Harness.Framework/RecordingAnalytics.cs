using System.Globalization;
using static Orvane.Analytics.AnalyticsManager;

namespace Harness;

/// <summary>An analytics provider that writes each call down as a line, such as "Design 0=Session 1=2 Value=61".</summary>
public sealed class RecordingAnalytics : IAnalyticsController
{
    private readonly List<string> lines = [];

    /// <summary>Makes every delivery throw, once it is written down.</summary>
    public bool IsBroken { get; init; }

    /// <summary>Makes this a provider of the dispatcher that boots next. A restart forgets that.</summary>
    public RecordingAnalytics Registered()
    {
        AnalyticsControllerRegistry.Register(() => this);
        return this;
    }

    /// <summary>Gives the lines so far that contain a text, and forgets them all.</summary>
    public string[] Take(string containing = "")
    {
        string[] taken = [.. lines.Where(line => line.Contains(containing, StringComparison.Ordinal))];
        lines.Clear();
        return taken;
    }

    public void SetupController(AnalyticsManager ownerManager, int sessionTimeout) =>
        lines.Add($"set-up {sessionTimeout}");

    public void SetPlayerId(string id) => lines.Add($"player {id}");

    public void SetExperiment(string? experiment) => lines.Add($"experiment {experiment}");

    public void SetSegment(string? segment) => lines.Add($"segment {segment}");

    public void SetClassification(Classification classification) => lines.Add($"classification {classification}");

    public void Activate() => lines.Add("activate");

    public void Deactivate() => lines.Add("deactivate");

    public void LogAdvertRevenue(RevenueData revenueData) => Deliver($"revenue {revenueData.Revenue}");

    public void LogAdvertRevenueImmediate(RevenueData revenueData) => Deliver($"immediate {revenueData.Revenue}");

    public void LogAdvert(AdvertType type, AdvertMode mode, string provider, string? placement) =>
        Deliver($"advert {type} {mode} {provider} {placement}".TrimEnd());

    public void LogCustomEvent(string eventName, Dictionary<string, object?> eventData) =>
        Deliver(
            eventName
                + string.Concat(
                    eventData
                        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                        .Select(entry => string.Create(CultureInfo.InvariantCulture, $" {entry.Key}={entry.Value}"))
                )
        );

    private void Deliver(string line)
    {
        lines.Add(line);
        if (IsBroken)
            throw new IOException("The provider is broken.");
    }
}
