/*
 * Builds an ApplicationConfiguration whose platform value, index and name all derive from one
 * constant, so they cannot disagree, while the identifier is read from App.Options on each call.
 */
namespace Authoring;

/// <summary>What this build says of itself.</summary>
public static class AppConfig
{
    private const ApplicationConfiguration.Platform Platform = ApplicationConfiguration.Platform.Android;

    public static ApplicationConfiguration Create() =>
        new()
        {
            CurrentPlatform = Platform,
            CurrentPlatformIndex = (int)Platform,
            CurrentPlatformName = Platform.ToString(),
            branch = "main",
            identifier = App.Options.Identifier,
        };
}
