namespace Template;

/// <summary>Leaves only the splash artwork for this platform on show, or else the default.</summary>
public sealed class PlatformSplashSelector : EngineBehaviour
{
    [Authored]
    public PlatformSplashObjectLink[] platformSplashObjectLinks = [];

    [Authored]
    public SceneObject? defaultSplashObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var link in platformSplashObjectLinks)
        {
            var unwanted =
                link.runtimePlatform == ThisDevice.Profile.Platform ? defaultSplashObject : link.splashObject;
            unwanted?.SetActive(false);
        }
    }

    /// <summary>The artwork for one platform.</summary>
    public sealed class PlatformSplashObjectLink
    {
        [Authored]
        public DevicePlatform runtimePlatform;

        [Authored]
        public SceneObject? splashObject;
    }
}
