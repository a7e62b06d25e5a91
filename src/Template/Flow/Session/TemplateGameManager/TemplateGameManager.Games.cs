namespace Template;

// The start and the stop of a game.
public abstract partial class TemplateGameManager
{
    private float enterMenuTime;
    private float startGameTime;
    private float gameDuration;
    private bool levelCompleted;

    /// <summary>Raised at each stop, for subscribers to add their own analytics parameters.</summary>
    public event Action<Dictionary<string, object?>>? GameCompleteAnalyticsEvent;

    /// <summary>The template shows no promotion of its own, so it never raises this.</summary>
    public event Action? OnClosedZaxoPromotion
    {
        add { }
        remove { }
    }

    /// <exception cref="InvalidOperationException">It is set while a pause is held.</exception>
    public State GameState
    {
        get;
        set
        {
            RequireUnpaused();
            field = value;
        }
    }

    /// <summary>The running level's name for analytics; each stop clears it.</summary>
    public string? LevelName { get; set; }

    /// <summary>The games started in this session.</summary>
    public int GameCount { get; set; }

    /// <summary>When the session's first game started.</summary>
    public float GameStartTime { get; set; }

    public DebugVideoMode DebugVideoModeValue { get; set; }

    public bool EnableDebugVideoMode
    {
        get => DebugVideoModeValue != DebugVideoMode.Inactive;
        set
        {
            if (!value)
            {
                ContinueDebugVideoMode = true;
                DebugVideoModeValue = DebugVideoMode.Inactive;
            }
            else if (DebugVideoModeValue == DebugVideoMode.Inactive)
                DebugVideoModeValue = DebugVideoMode.Active;
        }
    }

    /// <summary>Setting any value brings up the menu that the video mode held back.</summary>
    public bool ContinueDebugVideoMode
    {
        set
        {
            if (DebugVideoModeValue != DebugVideoMode.Failed)
                return;

            LoadMainMenu(RecordState);
            DebugVideoModeValue = DebugVideoMode.Inactive;
        }
    }

    /// <summary>Whether completing the running level moves the level counter on.</summary>
    protected virtual bool CompletionAdvancesLevel => true;

    private StartGameReason NextStartReason => levelCompleted ? StartGameReason.LevelComplete : StartGameReason.NewGame;

    /// <summary>Saves that the level is won, so that it counts even if the player leaves during the celebration.</summary>
    public void SecureCompletion()
    {
        HasUncountedLevel = CompletionAdvancesLevel;
        SaveGameManager.Save();
    }

    /// <summary>Ends the running game. A failed one may first be offered a continue.</summary>
    /// <param name="reasonDescription">Free text for analytics.</param>
    public virtual void StopGame(StopGameReason reason, string reasonDescription)
    {
        if (GameState != State.Started)
            throw new InvalidOperationException($"Game cannot be stopped in the: {GameState}: state");
        if (customAdvertShowing)
            throw new InvalidOperationException(
                "NextTurn() has been called and has not yet complete. Wait until it is complete before calling StopGame()"
            );

        GameState = State.Stopped;
        gameDuration += SecondsSinceStartup - startGameTime;
        levelCompleted = reason == StopGameReason.LevelComplete;
        HasUncountedLevel = levelCompleted && CompletionAdvancesLevel;
        SaveGameManager.Save();

        if (levelCompleted || !ContinueGameAvailable)
            HandleStopGame(reason, reasonDescription, fromContinue: false);
        else
            OfferContinue(reasonDescription);
    }

    private void RequireStartableFrom(State state)
    {
        if (GameState != state)
            throw new InvalidOperationException($"Game cannot be started from the: {GameState}: state");
    }

    private void HandleStartGame(StartGameReason reason)
    {
        if (reason == StartGameReason.Continuation)
        {
            AnalyticsManager.LogContinue(TemplateAnalyticsManager.ContinueState.Claimed, continueReason);
            ProcessStartGame(reason);
            return;
        }

        var now = SecondsSinceStartup;
        if (GameCount++ == 0)
            GameStartTime = InterstitialShownTime = now;
        GameCountSinceAdvert++;
        AnalyticsManager.LogProgressionStartGame(Level);
        AnalyticsManager.LogStartMinigame(now - enterMenuTime, SelectedEnvironmentId);
        PreviousHighScore = HighScore;
        DisplayRequest();
        ProcessStartGame(reason);
        OnInterstitialFailed(AdvertServedReason.StartGame);
    }

    private void ProcessStartGame(StartGameReason reason)
    {
        RequestAdverts(GameBannerVisible);
        PlaceBanner(BannerState.Game, GameBannerVisible);
        startGameTime = SecondsSinceStartup;
        Vessikit.OnGameStarted();
        GameState = State.Started;

        // The game advances its level in this call, and one save then records both that and the end of the debt.
        HasUncountedLevel = false;
        StartGame(reason);
        if (reason is StartGameReason.LevelComplete or StartGameReason.Skip)
            SaveGameManager.Save();

        autoStarting = levelCompleted = restartGameReady = false;
    }

    private void HandleStopGame(StopGameReason reason, string reasonDescription, bool fromContinue) =>
        ShowPacedInterstitial(
            AdvertServedReason.StopGame,
            allowBlocker: !fromContinue,
            onFinished => ShowInterstitialAdvert(AdvertServedReason.StopGame, onFinished),
            () => ProcessStopGame(reason, reasonDescription)
        );

    private void ProcessStopGame(StopGameReason reason, string reasonDescription)
    {
        PlaceBanner(BannerState.Menu, MenuBannerVisible);
        RequestAdverts(MenuBannerVisible);
        LogStop(reason, reasonDescription);

        LevelName = null;
        PreviousScore = Score;
        gameDuration = 0;
        Score = ContinueCount = 0;
        GameState = State.Reset;
        seenExtraLifeAdvert = false;
        Vessikit.OnGameFinished(reason == StopGameReason.LevelComplete, PreviousScore);

        if (reason == StopGameReason.Failed && DebugVideoModeValue == DebugVideoMode.Active)
            DebugVideoModeValue = DebugVideoMode.Failed;
        else
        {
            var menuState = levelCompleted ? MenuState.LevelComplete : RecordState;
            LoadMainMenu(menuState, submenu: false, OnRestartGameReady);
            EvaluateDisplayRequest(menuState);
        }

        ResetGame(reason);
        TotalGamesPlayed++;
    }

    private void LogStop(StopGameReason reason, string reasonDescription)
    {
        AnalyticsManager.LogProgressionStopGame(reason == StopGameReason.LevelComplete, Level, Score, LevelName);
        var gameData = new Dictionary<string, object?>();
        GameCompleteAnalyticsEvent?.Invoke(gameData);
        AnalyticsManager.LogMinigameCompleted(
            Score,
            Level,
            gameDuration,
            SelectedEnvironmentId,
            Currency,
            reason,
            reasonDescription,
            gameData
        );
    }
}
