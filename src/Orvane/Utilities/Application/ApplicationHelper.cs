/*
 * Gathers build facts from two sources. Platform, branch and commit come from a configuration
 * asset that is loaded at the first read and then cached, so reading them can throw if it is
 * missing. The build number and identifier come from the application's options and need no asset.
 */
namespace Orvane;

/// <summary>Facts about this build, for version texts and diagnostics.</summary>
public static class ApplicationHelper
{
    /// <summary>
    /// Must stay above ConfigurationName, whose initialiser reads it, because static initialisers
    /// run in textual order.
    /// </summary>
    private static readonly ResourcesPath assetResourcesPath = new("Resources/Configuration/AppConfig.asset");

    /// <summary>The resource path of the <see cref="ApplicationConfiguration"/>.</summary>
    public static string ConfigurationName { get; } = ResourcesPath.Manipulator.GetAsString(assetResourcesPath);

    public static ApplicationConfiguration.Platform CurrentPlatform => Configuration.CurrentPlatform;
    public static int CurrentPlatformIndex => Configuration.CurrentPlatformIndex;
    public static string CurrentPlatformName => Configuration.CurrentPlatformName;
    public static string CurrentBranch => Configuration.branch;
    public static string CurrentCommitHash => Configuration.commitHash;
    public static string BuildNumber => ApplicationInfo.BuildNumber;
    /// <summary>
    /// Taken from the options, not from the configuration's own identifier field.
    /// </summary>
    public static string Identifier => App.Options.Identifier;

    private static ApplicationConfiguration? cachedConfiguration;

    /// <summary>
    /// Drops the cached asset at each reset, so the next read loads it again.
    /// </summary>
    static ApplicationHelper() => RunState.OnReset(() => cachedConfiguration = null);

    /// <exception cref="MissingComponentException">There is no configuration, which is asked for again next time.</exception>
    private static ApplicationConfiguration Configuration =>
        cachedConfiguration.OrNull()
        ?? (
            cachedConfiguration =
                Resources.Load<ApplicationConfiguration>(ConfigurationName)
                ?? throw new MissingComponentException(
                    $"Failed to load application-configuration '{ConfigurationName}'."
                )
        );
}
