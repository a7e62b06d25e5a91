using Authoring;

namespace Template.Tests;

/// <summary>Boots the template's services on the game's own content, with no game session over them.</summary>
public abstract class TemplateTest : FrameworkTest
{
    /// <summary>The initialiser of the latest launch.</summary>
    protected ServicesInitialiser Services { get; private set; } = null!;

    /// <summary>What the latest launch has reported to analytics.</summary>
    protected RecordingAnalytics Analytics { get; private set; } = null!;

    /// <summary>Runs the frame in which the managers are set up. A second launch is a restart on the same data.</summary>
    /// <param name="adjust">Changes the content, or the publisher's settings, beforehand.</param>
    /// <param name="kill">Ends the previous run as a killed process.</param>
    protected void Launch(Action<ServicesInitialiser>? adjust = null, bool kill = false)
    {
        if (Services is not null)
            Restart(kill);

        TestCatalogue.Register();
        Analytics = new RecordingAnalytics().Registered();
        Services = new ServicesInitialiser
        {
            embeddedData = TemplateContent.Cohorts(),
            templateMetaData = TemplateContent.MetaData(),
        };
        adjust?.Invoke(Services);
        Asset.Create(Services.embeddedData);
        BeginBoot(Services);
    }

    /// <summary>An initialiser that acquires, after the template's managers, whichever a test asks for.</summary>
    protected sealed class ServicesInitialiser : TemplateInitialiser
    {
        public Action<Initialiser>? Acquire { get; set; }

        protected override TemplateGameManager AcquireGameManager() => null!;

        protected override TemplateStoreManager AcquireStoreManager() => null!;

        protected override void OnInitialise()
        {
            base.OnInitialise();
            Acquire?.Invoke(this);
        }

        protected override void PrepareLoadAssets(Action<bool>? completionAction) => completionAction?.Invoke(true);
    }
}
