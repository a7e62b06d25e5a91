namespace Orvane;

/// <summary>
/// The base of every service: a component that a scene's initialiser acquires, activates, hands over to the next scene
/// and shuts down. An override of a lifecycle hook calls the base.
/// </summary>
public abstract partial class BaseManager : EngineBehaviour, INotificationListener
{
    private Activation? activation;
    private bool lastPaused = true;
    private bool active;

    /// <summary>Takes a manager's operational errors, and may run their recovery action later.</summary>
    public interface IErrorHandler
    {
        void OnError(Manager manager, string message, Action? recoveryAction);

        void OnError(Manager manager, string title, string message, string confirm, Action? recoveryAction);
    }

    /// <summary>The owner, from the acquisition to the shutdown; null outside that time.</summary>
    public Initialiser Initialiser { get; private set; } = null!;

    public DateTime Epoch => Initialiser.Epoch;

    /// <summary>The wall-clock time, in seconds since <see cref="Epoch"/>.</summary>
    public double RealEpochSeconds => Initialiser.RealEpochSeconds;

    /// <summary>The whole seconds since <see cref="Epoch"/>; an infinite time gives the smallest integer.</summary>
    public int EpochSeconds =>
        RealEpochSeconds is var seconds and not double.PositiveInfinity ? (int)seconds : int.MinValue;

    internal void LoadSceneAssets(AssetManager.IHandle parentHandle) => OnLoadSceneAssets(parentHandle);

    internal void AssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle) =>
        OnAssetSceneLoaded(scene, parentHandle);

    internal void AssetLoadingComplete(SceneManager.IScene scene) => OnAssetLoadingComplete(scene);

    /// <summary>Runs once, before the manager is recorded: managers acquired here come before it.</summary>
    protected virtual void OnInitialise() { }

    /// <summary>Runs once for each initialiser, after the manager is recorded: managers acquired here come after it.</summary>
    protected virtual void OnRegister() { }

    /// <summary>Runs in registry order once the scene's managers are all acquired.</summary>
    /// <param name="firstActivation">False after a hand-over from the previous scene.</param>
    protected virtual void OnActivate(bool firstActivation)
    {
        active = true;
        Pause(false);
    }

    /// <summary>Runs when the scene is left; the base disposes the non-persistent owned objects.</summary>
    protected virtual void OnDeactivate()
    {
        DisposeAll(managedObjectMap);
        Pause(true);
        active = false;
    }

    /// <summary>Runs when no scene wants the manager any more; the base ends all that it still owns.</summary>
    protected virtual void OnShutdown()
    {
        DisposeAll(persistentManagedObjectMap);
        DisposeExecutors();
    }

    /// <summary>The asset phase has begun; loads attached to the handle keep it open.</summary>
    protected virtual void OnLoadSceneAssets(AssetManager.IHandle parentHandle) { }

    /// <summary>The asset scene has arrived; more loads may be attached to the handle.</summary>
    protected virtual void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle) { }

    /// <summary>The asset phase has ended. This runs only in a scene that names an asset scene.</summary>
    protected virtual void OnAssetLoadingComplete(SceneManager.IScene scene) { }

    /// <summary>Brackets the periods in which the manager is active and the application runs; calls alternate.</summary>
    protected virtual void OnPause(bool paused) { }

    protected override void OnAppPause(bool paused) => Pause(paused);

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        Pause(true);
    }

    private protected void ValidateManager()
    {
        if (Initialiser is null)
            throw new InvalidOperationException("Manager has been shut down and cannot be used at this point in time");
    }

    private void Pause(bool paused)
    {
        if (!active || paused == lastPaused)
            return;

        OnPause(paused);
        lastPaused = paused;
    }
}
