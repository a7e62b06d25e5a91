namespace Template;

// Pauses, counted apart for play and for menus, and the length of the session.
public abstract partial class TemplateGameManager
{
    /// <summary>An absence of more seconds than this is no part of the session.</summary>
    public const float SleepThreshold = 60;

    private int activePauseCount;
    private int inactivePauseCount;
    private float sessionStartTime;
    private float sleepDuration;

    // Present while the application is away.
    private float? pausedTime;

    public bool PausedActive => activePauseCount > 0;
    public bool PausedInactive => inactivePauseCount > 0;
    public float SessionLength => SecondsSinceStartup - sessionStartTime - sleepDuration;

    private bool Paused => PausedActive || PausedInactive;

    /// <summary>Takes or releases a pause. The game hears only of the first that is taken and the last released.</summary>
    public void PauseGame(bool pause)
    {
        // The state cannot change while a pause is held, so a release finds the counter that took it.
        var playing = GameState == State.Started;
        ref var count = ref playing ? ref activePauseCount : ref inactivePauseCount;
        var wasPaused = count > 0;
        count = Math.Max(count + (pause ? 1 : -1), 0);
        if (wasPaused == count > 0)
            return;

        if (playing)
            PauseActive(pause);
        else
            PauseInactive(pause);
    }

    /// <summary>A running game is paused or resumed.</summary>
    protected virtual void PauseActive(bool pause) => HandlePause(pause);

    /// <summary>The time between games is paused or resumed.</summary>
    protected virtual void PauseInactive(bool pause) => HandlePause(pause);

    protected virtual void HandlePause(bool pause) => Time.Scale = pause ? 0 : 1;

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        var now = SecondsSinceStartup;
        if (paused)
        {
            AnalyticsManager.LogPaused(GameState == State.Reset ? now - enterMenuTime : null);
            SaveGameManager.Save();
            PauseGame(true);
            pausedTime = now;
            return;
        }

        enterMenuTime = now;

        // The first activation counts as a resume, though no pause came before it.
        if (now - pausedTime is not { } absence)
            return;

        pausedTime = null;
        if (absence > SleepThreshold)
            sleepDuration += absence;
        PauseGame(false);
    }

    private void RequireUnpaused()
    {
        if (Paused)
            throw new InvalidOperationException("Cannot change the game state while paused");
    }

    private void OnSessionEnded() => GameCount = GameCountSinceAdvert = 0;
}
