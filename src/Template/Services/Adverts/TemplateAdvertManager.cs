namespace Template;

/// <summary>The advert service over the publisher's adverts, which reports their clicks and revenue to analytics.</summary>
public sealed class TemplateAdvertManager : AdvertManager
{
    private BaseTemplateExperimentManager? variableOwner;

    /// <summary>The player segments that see neither interstitials nor banners.</summary>
    public HashSet<string> NoInterstitialSegmentSet { get; } = [];

    public IVariable<VersionNumber> AppTransparencyTrackingVersion { get; private set; } = null!;

    public override VersionNumber TransparencyTrackingVersion => AppTransparencyTrackingVersion.Value;

    [DebugManager.Option("Advert Manager/Show Debugger", DebugManager.OptionFlag.HideValue)]
    public bool DebugShowDebugger
    {
        set => ShowDebugger();
    }

    private BaseTemplateInitialiser TemplateInitialiser => (BaseTemplateInitialiser)Initialiser;
    private TemplateAnalyticsManager AnalyticsManager => TemplateInitialiser.AnalyticsManager;
    private string CustomSegment => TemplateInitialiser.Segment;

    public override bool AdvertBlocked(AdType adType) => base.AdvertBlocked(adType) || AdvertBlockedBySegment(adType);

    // Working the segment out is dear, and callers ask every frame.
    public bool AdvertBlockedBySegment(AdType adType) =>
        adType is AdType.Interstitial or AdType.Banner
        && NoInterstitialSegmentSet.Count > 0
        && InterstitialBlockedBySegment(CustomSegment);

    public bool InterstitialBlockedBySegment(string segment) => NoInterstitialSegmentSet.Contains(segment);

    /// <summary>Takes a platform's report of a click, on any thread.</summary>
    public void OnAdvertClicked(AdType adType, string? placement) =>
        SafeInvoke(() => AnalyticsManager.LogAdvertClicked(adType, placement));

    /// <summary>Takes a platform's report of revenue, on any thread.</summary>
    public void OnRevenue(AnalyticsManager.RevenueData revenueData)
    {
        // Another thread may find this manager shut down, or handed to a scene that has no analytics yet.
        (Initialiser as BaseTemplateInitialiser)?.AnalyticsManager?.LogAdvertRevenueImmediate(revenueData);
        SafeInvoke(() => AnalyticsManager.LogAdvertRevenue(revenueData));
    }

    protected override void OnInitialise()
    {
        DeclareVariables();
        base.OnInitialise();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        DeclareVariables();
    }

    protected override bool Activate(Action<bool> onActivated, out IAdvertPlatform advertPlatform)
    {
        advertPlatform = new VessikAdvertPlatform();
        if (!advertPlatform.Initialise(this, "", "", "", "", "", onActivated))
            return false;

        advertPlatform.ClickedEvent += OnAdvertClicked;
        advertPlatform.RevenueEvent += OnRevenue;
        return true;
    }

    protected override void Deactivate(IAdvertPlatform advertPlatform)
    {
        advertPlatform.ClickedEvent -= OnAdvertClicked;
        advertPlatform.RevenueEvent -= OnRevenue;
    }

    // A restart hands this manager through a scene without experiments on to a template scene with a new experiment
    // manager, and the variable has to belong to that one; the one before is gone.
    private void DeclareVariables()
    {
        if (
            Initialiser is not BaseTemplateInitialiser { BaseExperimentManager: var experiments }
            || experiments == variableOwner
        )
            return;

        variableOwner = experiments;
        AppTransparencyTrackingVersion = experiments.CreateVersionNumberVariable(
            "att_ver",
            new VersionNumber("14.5"),
            useStoredValue: true
        );
    }
}
