namespace Orvane.Analytics;

/// <summary>The controllers that the dispatcher creates at its first activation, in the order of registration.</summary>
public static class AnalyticsControllerRegistry
{
    private static readonly List<Func<IAnalyticsController>> factories = [];

    static AnalyticsControllerRegistry() => RunState.OnReset(factories.Clear);

    public static void Register(Func<IAnalyticsController> create) => factories.Add(create);

    internal static IAnalyticsController[] CreateAll() => [.. factories.Select(create => create())];
}
