namespace Orvane.Helper;

/// <summary>Says which platform a build is for and where its source came from.</summary>
public sealed class ApplicationConfiguration : EngineAsset
{
    [Authored]
    public Platform CurrentPlatform;

    [Authored]
    public int CurrentPlatformIndex;

    [Authored]
    public string CurrentPlatformName = "";

    [Authored]
    public string branch = "";

    [Authored]
    public string commitHash = "";

    [Authored]
    public string identifier = "";

    /// <summary>What a build can be made for.</summary>
    public enum Platform
    {
        Android,
        iOS,
        OSX,
        Windows,
        Amazon,
    }
}
