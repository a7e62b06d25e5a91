namespace Template;

/// <summary>The initialiser of the restart scene, which goes straight on to a fresh template scene.</summary>
public sealed class RestartInitialiser : SceneInitialiser
{
    /// <summary>The account manager whose demand for an update keeps the game from loading; there may be none.</summary>
    [Authored]
    public LoginManager? loginManager;

    public override SaveGameManager? SaveGameManager => null;
    public TemplateSaveGameManager TemplateSaveGameManager { get; private set; } = null!;
    public RestartManager RestartManager { get; private set; } = null!;
    public LoginManager? LoginManager => loginManager;

    protected override void OnInitialise()
    {
        base.OnInitialise();
        // Held here, so that the template scene takes them over instead of making them again.
        AcquireManager<TemplateAdvertManager>();
        TemplateSaveGameManager = AcquireManager<TemplateSaveGameManager>();
        RestartManager = AcquireManager<RestartManager>();
    }

    protected override void OnLoadingComplete()
    {
        base.OnLoadingComplete();
        if (LoginManager is not { UpdateRequired: true })
            SceneManager.LoadScene(RestartManager.TemplateSceneName);
    }
}
