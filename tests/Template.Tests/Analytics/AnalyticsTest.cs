namespace Template.Tests;

/// <summary>A test of what the template reports once it is launched.</summary>
public abstract class AnalyticsTest : TemplateTest
{
    protected AnalyticsTest() => LaunchAfter(0);

    /// <summary>The events of the latest launch.</summary>
    protected string[] AtLaunch { get; private set; } = [];

    protected TemplateAnalyticsManager Manager => Services.AnalyticsManager;

    /// <summary>Launches so slowly that this time passes between the previous run and the managers' set-up.</summary>
    protected void LaunchAfter(double seconds)
    {
        Launch(_ => Pass(seconds));
        AtLaunch = Analytics.Take();
    }

    protected void Pass(double seconds) => Host.Advance(TimeSpan.FromSeconds(seconds));
}
