namespace Template;

// The logo splash of the start-up, which also offers to mail a report when the start-up fails.
public abstract partial class BaseTemplateInitialiser
{
    private LogoSplash? logoSplash;

    /// <summary>Whether a boot error has asked for the start-up to go no further.</summary>
    public bool Halted { get; private set; }

    /// <summary>The version that the splash shows.</summary>
    public virtual string VersionText => BuildVersion;

    private static string BuildVersion => $"v{App.Options.Version}{ApplicationInfo.BuildNumberSuffix}";

    /// <summary>Takes the splash away, and lets the resources that only it used go.</summary>
    public void UnloadLogoSplash()
    {
        logoSplash.OrNull()?.SceneObject.DestroyNow();
        logoSplash = null;
        Resources.ReleaseUnused();
    }

    protected override void OnInitialisationException(Exception exception, string? marker, bool forceHalt)
    {
        base.OnInitialisationException(exception, marker, forceHalt);
        if (!logoSplash.IsAlive() || RuntimeConfiguration.supportEmail is not { Length: > 0 } address)
            return;

        logoSplash.ShowBootError(() =>
            EmailHelper.SendEmail(
                address,
                $"Crash report for {App.Options.ProductName} on {ApplicationHelper.CurrentPlatformName} ({BuildVersion})",
                exception.ToString()
            )
        );
        Halted |= forceHalt;
    }

    private void LoadLogoSplash() => logoSplash = RuntimeConfiguration.logoSplashBlueprint?.Clone();
}
