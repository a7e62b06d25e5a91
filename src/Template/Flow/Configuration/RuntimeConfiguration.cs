/*
 * Holds one product's settings as an asset that GetInstance loads by a fixed path. The authored
 * fields carry the data, and the properties below them pass some of it on or derive the deep-link
 * scheme from it. Callers have to allow for a null instance and for null in the optional strings.
 */
namespace Template;

/// <summary>A product's links, banner placement, splash, experiment defaults and game settings.</summary>
public sealed partial class RuntimeConfiguration : Asset
{
    /// <summary>
    /// The asset has to be registered under exactly this path for GetInstance to find it.
    /// </summary>
    public const string RuntimeConfigurationName = "configuration/runtimeconfiguration";

    /// <summary>
    /// An attribute before several declarators applies to each of them, so a name added to such a
    /// list is authored too.
    /// </summary>
    [Authored]
    public string? discordUrl,
        facebookUrl,
        instagramUrl,
        twitterUrl;

    /// <summary>Where a boot error can be reported; without an address none is shown.</summary>
    [Authored]
    public string? supportEmail;

    [Authored]
    public string? supportUrl,
        privacyPolicyUrl,
        facebookReferrerKey;

    [Authored]
    public string? surveyUrl,
        surveyKey,
        testSurveyUrl,
        testSurveyKey;

    [Authored]
    public string? iosStoreUrl,
        androidStoreUrl;

    /// <summary>Prefixes the cohort names, so that moving to the next phase retires the cohorts of this one.</summary>
    [Authored]
    public ExperimentPhase experimentPhase;

    [Authored]
    public string? zaxoApiKey,
        tenjinApiKey;

    [Authored]
    public string mixpanelToken = "";

    [Authored]
    public string deepLinkIdentifier = "";

    [Authored]
    public string? deepLinkSchemePrefix,
        applicationIdentfierPrefix;

    [Authored]
    public string[]? deepLinkIdentifierWhitelist;

    [Authored]
    public string? googleAppId,
        googleLeaderboardId;

    [Authored]
    public string? firebaseProductionDatabaseUrl,
        firebaseDevelopmentDatabaseUrl;

    [Authored]
    public bool useFirebaseEmulatorFunctions;

    /// <summary>
    /// Left unset, an enum field takes its type's first member, here Bottom, so reordering those
    /// members would change the default.
    /// </summary>
    [Authored]
    public BannerPosition bannerPosition;

    [Authored]
    public BannerVisibility bannerVisibility;

    [Authored]
    public bool continueBannerSettingSet,
        launchBannerSettingSet;

    [Authored]
    public Orientation orientation;

    [Authored]
    public BannerSetting launchBannerSetting,
        menuBannerSetting,
        gameBannerSetting,
        continueBannerSetting;

    [Authored]
    public LogoSplash? logoSplashBlueprint;

    /// <summary>
    /// Starts as an object with its own defaults rather than null, as gameSettings does, so a
    /// product need only author what differs.
    /// </summary>
    [Authored]
    public TemplateExperimentDefaults experimentDefaults = new();

    [Authored]
    public GameSettingsConfiguration gameSettings = new();

    public string? SurveyUrl => surveyUrl;
    public string? SurveyKey => surveyKey;
    public string? StoreUrl => androidStoreUrl;
    public string DeepLinkIdentifier => deepLinkIdentifier;
    /// <summary>
    /// A null prefix counts as empty, so this is never null: "My" and "Game" give "mygame", and no
    /// prefix gives "game". Check DeepLinkSchemeValid before relying on it.
    /// </summary>
    public string DeepLinkScheme => (deepLinkSchemePrefix + deepLinkIdentifier).ToLowerInvariant();

    /// <summary>
    /// Both parts must be non-empty, because the scheme alone does not show that one was missing.
    /// </summary>
    public bool DeepLinkSchemeValid =>
        !string.IsNullOrEmpty(deepLinkSchemePrefix) && !string.IsNullOrEmpty(deepLinkIdentifier);

    /// <summary>The product's configuration, or null when it has none.</summary>
    public static RuntimeConfiguration? GetInstance() => Resources.Load<RuntimeConfiguration>(RuntimeConfigurationName);
}
