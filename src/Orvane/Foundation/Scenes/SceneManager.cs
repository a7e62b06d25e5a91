using EngineScene = Engine.Scenes.Scene;

namespace Orvane;

/// <summary>Changes the main scene, loads and makes further scenes, and runs each main scene's asset phase.</summary>
public sealed partial class SceneManager : Manager
{
    [DebugLogging.Category]
    public const string LogCategory = "Orvane.SceneManager";

    private readonly List<Scene> unloadSceneList = [];
    private readonly List<string> loadingSceneMap = [];
    private State currentState;
    private EngineScene? currentScene;

    /// <summary>How far a change of the main scene has come.</summary>
    public enum State
    {
        Idle,
        LoadingScene,
        WaitingForActivation,
        Activated,
        PreparingLoad,
        LoadingAssets,
    }

    /// <summary>True from a request for a main scene until the end of that scene's asset phase.</summary>
    public bool Busy => currentState != State.Idle;

    /// <summary>True while a scene of that name is being loaded through this manager.</summary>
    public bool IsManagedSceneLoad(string sceneName) => loadingSceneMap.Contains(sceneName);

    /// <summary>Makes an empty scene and moves root objects into it.</summary>
    /// <param name="name">The scene's name.</param>
    /// <param name="persistent">Whether it outlives changes of the main scene.</param>
    /// <param name="transferObjectList">The root objects to move.</param>
    public IScene CreateScene(string name, bool persistent = false, IEnumerable<SceneObject>? transferObjectList = null)
    {
        var record = CreateRecord(name, cancelAction: null);
        if (persistent)
            record.Persist();
        record.MarkLoaded(Stage.CreateScene(name));
        record.TransferRootSceneObjects(transferObjectList ?? []);
        return record;
    }

    /// <summary>Has new objects land in a scene that this manager loaded or made.</summary>
    public void SetActiveScene(IScene scene) => Stage.ActiveScene = ((Scene)scene).Arrived;

    protected override void OnStart()
    {
        currentScene = Stage.ActiveScene;
        EnterAssetPhase(currentScene.Name);
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        UnloadQueuedScenes();
        currentState = State.Activated;
    }

    protected override void OnShutdown()
    {
        UnloadQueuedScenes();
        base.OnShutdown();
        // The base has only now queued the persistent scenes.
        UnloadQueuedScenes();
    }

    private Scene CreateRecord(string name, Action? cancelAction)
    {
        var record = new Scene(name, cancelAction);
        RegisterManagedObject<SceneManager, Scene>(record);
        return record;
    }

    private void UnloadQueuedScenes()
    {
        foreach (var record in unloadSceneList)
            record.UnloadEngineScene(destroySceneObjects: false);
        unloadSceneList.Clear();
    }

    // A callback that ran just before may have made the application exit.
    private void Announce(INotification notification) => Initialiser?.NotificationManager.Trigger(notification);
}
