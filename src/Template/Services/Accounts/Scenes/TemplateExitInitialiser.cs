using System.Collections;

namespace Template;

/// <summary>The initialiser of the exit scene: it logs out of the account service and then quits.</summary>
public class TemplateExitInitialiser : ExitInitialiser
{
    public SteamworksManager SteamworksManager { get; private set; } = null!;

    protected override IEnumerator OnStartRoutine()
    {
        RuntimeConfiguration.GetInstance()?.logoSplashBlueprint?.Clone();
        return base.OnStartRoutine();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        SteamworksManager = AcquireManager<SteamworksManager>();
        SteamworksManager.Logout(Ready);
    }
}
