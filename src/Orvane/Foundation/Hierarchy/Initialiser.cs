using System.Collections;

namespace Orvane.Hierarchy;

/// <summary>
/// The component, on a root object of a main scene, that owns the scene's managers and takes over those of the scene
/// before. An override of a hook calls the base.
/// </summary>
public abstract partial class Initialiser : EngineBehaviour, INotificationListener, IInitialiser
{
    private bool lastPaused;

    public event Action? InitialiserHasActivated;
    public event Action? InitialiserHasDeactivated;

    public bool Activated { get; private set; }

    /// <summary>Says how far the start-up has come, for the report of an exception.</summary>
    public string? InitialisationMarker { get; protected set; }

    public DateTime Epoch => DateTime.UnixEpoch;

    /// <summary>The wall-clock time, in seconds since <see cref="Epoch"/>.</summary>
    public virtual double RealEpochSeconds => (Time.UtcNow - Epoch).TotalSeconds;

    public ExecutionManager ExecutionManager { get; private set; } = null!;
    public NotificationManager NotificationManager { get; private set; } = null!;

    /// <summary>Shuts the framework's own managers down, destroys this object and quits the application.</summary>
    public virtual void Exit()
    {
        ShutDownForExit(BeginExit(ExecutionManager, NotificationManager));
        SceneObject.DestroyNow();
        App.Quit();
    }

    /// <summary>Reports an exception of the set-up or the asset phase; the caller then raises it again.</summary>
    public void InitialisationException(Exception exception, bool forceHalt) =>
        OnInitialisationException(exception, InitialisationMarker, forceHalt);

    /// <summary>Acquires the scene's managers, in the order in which they are to be activated.</summary>
    protected virtual void OnInitialise()
    {
        ExecutionManager = AcquireManager<ExecutionManager>();
        NotificationManager = AcquireManager<NotificationManager>();
    }

    /// <summary>Runs once every manager is active.</summary>
    protected virtual void OnActivate()
    {
        Activated = true;
        Faults.Guard(() => InitialiserHasActivated?.Invoke());
    }

    /// <summary>Runs when the next scene's initialiser has deactivated this one's managers.</summary>
    protected virtual void OnDeactivate()
    {
        Activated = false;
        Faults.Guard(() => InitialiserHasDeactivated?.Invoke());
    }

    /// <summary>Runs when the next scene's initialiser has finished with this one's managers.</summary>
    protected virtual void OnShutdown() => NotificationManager?.StopListener(this);

    /// <summary>The application paused, resumed or is quitting, which counts as a pause.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnInitialisationException(Exception exception, string? marker, bool forceHalt) { }

    protected override void OnCreate()
    {
        Log.Enabled = false;
        CrashReporter.LogBufferSize = 0;
        base.OnCreate();
    }

    /// <summary>Sets the managers up and activates. An override takes its own steps and then yields this one.</summary>
    protected override IEnumerator OnStartRoutine()
    {
        SetUpManagers();
        OnActivate();
        yield break;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused != lastPaused && Activated)
            OnPause(paused);
        lastPaused = paused;
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        if (!lastPaused)
            OnPause(true);
        lastPaused = true;
    }

    /// <summary>Runs a step of the start-up; an exception is reported before it goes on its way.</summary>
    private protected void RunReported(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            InitialisationException(exception, forceHalt: false);
            throw;
        }
    }

    /// <summary>Takes the tokens of an exit, in order, before any manager is told of it.</summary>
    private protected static BaseManager.Activation[] BeginExit(params BaseManager[] managers) =>
        Array.ConvertAll(managers, manager => new BaseManager.Activation(manager));

    private protected static void ShutDownForExit(IEnumerable<BaseManager.Activation> tokens)
    {
        foreach (var token in tokens)
        {
            token.DeactivateInitialiser();
            token.ShutdownInitialiser();
        }
    }
}
