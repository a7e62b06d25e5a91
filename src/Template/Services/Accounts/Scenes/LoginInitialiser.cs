using System.Collections;

namespace Template;

/// <summary>The scene before the game: it logs the player in with the device's id, and then loads the game's scene.</summary>
public sealed class LoginInitialiser : SceneInitialiser
{
    public const string LoginInitialiserKey = "LoginInitialiser";
    public const string LauchedKey = "Launched";
    public const string LoginInitialiserLaunchedKey = "LoginInitialiser_Launched";

    /// <summary>The scene's account back end.</summary>
    [Authored]
    public LoginManager? loginManager;

    private LogoSplash? logoSplash;

    /// <summary>The login scene keeps no save game of its own.</summary>
    public override SaveGameManager? SaveGameManager => null;

    public LoginManager LoginManager { get; private set; } = null!;
    public RestartManager RestartManager { get; private set; } = null!;
    public RuntimeConfiguration? RuntimeConfiguration { get; private set; }
    public bool FirstSession { get; private set; }

    protected override IEnumerator OnStartRoutine()
    {
        RuntimeConfiguration = RuntimeConfiguration.GetInstance();
        logoSplash = RuntimeConfiguration?.logoSplashBlueprint?.Clone();
        return base.OnStartRoutine();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        RestartManager = AcquireManager<RestartManager>();

        // Through the registry, so that the manager gets its lifecycle hooks, and with them its UI, before it is used.
        LoginManager = AcquireManager(
            loginManager ?? throw new InvalidOperationException("The login scene has no account manager")
        );
        LoginManager.Initialise();
    }

    protected override void OnLoadingComplete()
    {
        base.OnLoadingComplete();
        LoginManager.Login(DeviceHelper.DeviceId);
        LoginManager.RegisterReadyAction(LoadTemplateScene);
    }

    protected override void OnShutdown()
    {
        base.OnShutdown();
        logoSplash.OrNull()?.SceneObject.Destroy();
    }

    // A game that must be updated first stays here, with the account manager's notice.
    private void LoadTemplateScene()
    {
        if (!LoginManager.UpdateRequired)
            SceneManager.LoadScene(RestartManager.TemplateSceneName);
    }
}
