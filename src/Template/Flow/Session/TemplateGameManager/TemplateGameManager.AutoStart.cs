using System.Collections;

namespace Template;

// Games that start without the start button.
public abstract partial class TemplateGameManager
{
    private bool autoStarting;
    private bool waitingForAutoStart;
    private bool waitingForAutoRestart;
    private bool instantAutoRestart;

    // The menu of the last stop has loaded. A restart waits for it, or the menu would arrive over the new game.
    private bool restartGameReady;

    public bool CanAutoStartGame => GameSettings.autoStartGame && !waitingForAutoStart && GameState == State.Reset;
    public bool CanAutoRestartGame => AutoRestartAllowed && !waitingForAutoStart;

    private bool AutoRestartAllowed => GameSettings.autoRestartGame || levelCompleted;

    /// <summary>Starts a game as soon as no menu holds a pause, if the game's settings ask for that.</summary>
    public void AutoStartGame()
    {
        if (GameState != State.Reset)
            throw new InvalidOperationException(
                $"AutoStartGame cannot be called while the game is in state: {GameState}"
            );
        if (waitingForAutoStart)
            throw new InvalidOperationException("Already waiting for auto-start");

        if (GameSettings.autoStartGame)
            StartRoutine(WaitForAutoStart());
    }

    /// <summary>
    /// Starts the next game after a stop. With a delay, in seconds, it does so only after a completed level or if the
    /// game's settings ask for it.
    /// </summary>
    public void AutoRestartGame(float delay)
    {
        if (waitingForAutoRestart)
            throw new InvalidOperationException("Already waiting for auto-restart");

        instantAutoRestart = delay <= float.Epsilon;
        waitingForAutoRestart = instantAutoRestart || AutoRestartAllowed;
        if (instantAutoRestart)
        {
            if (restartGameReady)
                HandleInstantAutoRestartGame();
        }
        else if (waitingForAutoRestart)
            StartRoutine(WaitForAutoRestart(SecondsSinceStartup + delay));
    }

    /// <summary>The menu that follows a stop has loaded.</summary>
    protected virtual void OnRestartGameReady()
    {
        restartGameReady = true;
        if (instantAutoRestart)
            HandleInstantAutoRestartGame();
    }

    private IEnumerator WaitForAutoStart()
    {
        waitingForAutoStart = true;
        yield return Wait.While(() => PausedInactive);
        waitingForAutoStart = false;
        HandleAutoStart();
    }

    private IEnumerator WaitForAutoRestart(float restartTime)
    {
        yield return Wait.Until(() => restartGameReady && SecondsSinceStartup >= restartTime && !PausedInactive);
        waitingForAutoRestart = false;
        HandleAutoStart();
    }

    private void HandleInstantAutoRestartGame()
    {
        instantAutoRestart = waitingForAutoRestart = false;
        HandleAutoStart();
    }

    private void HandleAutoStart()
    {
        if (autoStarting)
            return;

        autoStarting = true;
        CloseMainMenu();
        HandleStartGame(NextStartReason);
    }
}
