namespace Template;

/// <summary>
/// The save-game store that the template and the game share. It can also hand over whole games that were loaded from
/// elsewhere, and export what is stored for support.
/// </summary>
public sealed partial class TemplateSaveGameManager : SaveGameManager
{
    /// <summary>The preference that holds a <see cref="LocalGame"/>.</summary>
    public const string ContentsKey = "TemplateSaveGameManager_Contents";

    private static readonly TimeSpan longestLoad = TimeSpan.FromSeconds(10);

    private Game? loadedGame;
    private Game? currentGame;

    // An event, so that listeners may be added from any thread.
    private event Action<Game>? gameLoadedAction;
    private bool delayLoad;
    private bool loadDelayed;

    public static bool HasLocalContents => Preferences.HasKey(ContentsKey);
    public static string LocalContents => Preferences.GetString(ContentsKey);

    public bool PlatformInitialised { get; private set; }

    /// <summary>Holds loaded games back while it is set; clearing it delivers the last of them.</summary>
    public bool DelayLoad
    {
        set
        {
            delayLoad = value;
            if (delayLoad || !loadDelayed)
                return;

            loadDelayed = false;
            gameLoadedAction?.Invoke(loadedGame!);
        }
    }

    public bool DebugFakeLoad
    {
        set => LoadedSaveGame(LocalGame.CreateDebugGame("Fake Load"));
    }

    /// <summary>Fetches a text while the calling thread waits; empty when that fails or takes too long.</summary>
    public static string LoadStreamingAssetsFile(string path) => Download.WaitForText(path, longestLoad) ?? "";

    public void InitialisePlatform() => PlatformInitialised = true;

    /// <summary>Runs an action now, and only now, if a game has been delivered; otherwise for every game that is.</summary>
    public void RegisterGameLoadedAction(Action<Game>? action)
    {
        if (loadedGame is not null && !delayLoad)
            action?.Invoke(loadedGame);
        else
            gameLoadedAction += action;
    }

    /// <summary>Takes a game that a platform has loaded, for the listeners to accept or reject.</summary>
    public void LoadedSaveGame(Game game)
    {
        loadedGame = game;
        if (delayLoad)
            loadDelayed = true;
        else
            gameLoadedAction?.Invoke(game);
    }

    /// <summary>A platform says that it has delivered all it loaded; a delivered game needs nothing more.</summary>
    public void LoadedSaveGameComplete() { }

    /// <summary>Makes a game the current one, and restarts.</summary>
    public void ReplaceGame(Game game)
    {
        WillReplaceSaveGame();
        currentGame = game;
        HasReplacedSaveGame();
        ((BaseTemplateInitialiser)Initialiser).Restart();
    }

    /// <summary>A rejected game is dropped as it stands: nothing of it was applied, so nothing is undone.</summary>
    public void RejectGame(Game game) { }

    protected override void OnDeactivate()
    {
        gameLoadedAction = null;
        loadedGame = null;
        loadDelayed = false;
        base.OnDeactivate();
    }
}
