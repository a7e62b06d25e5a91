using System.Collections;
using Orvane.SceneManagement;
using EngineScene = Engine.Scenes.Scene;

namespace Orvane;

public sealed partial class SceneManager
{
    private const int maxmimumLoadingSceneCount = 1;

    private int loadingSceneCount;

    /// <summary>
    /// Changes the main scene: the new one is loaded beside the old, its initialiser takes the managers over, and only
    /// then is the old one unloaded. Cancelling the handle does not stop the change.
    /// </summary>
    public ISceneLoadHandle LoadScene(string sceneName)
    {
        if (Busy)
            throw new InvalidOperationException($"Cannot load a scene when SceneManager is in state {currentState}");
        if (sceneName == currentScene?.Name)
            throw new ArgumentException($"Cannot load into a scene from within itself ({sceneName})");

        loadingSceneMap.Add(sceneName);
        currentState = State.LoadingScene;
        var record = CreateRecord(sceneName, cancelAction: null);

        // A continuation runs before the new initialiser starts, so what its managers make lands in the new scene.
        var load = Stage.Load(sceneName);
        load.Then(() => MainSceneArrived(record, load.Result));
        return record;
    }

    /// <summary>Loads a scene beside the current ones. Such loads run one at a time, and none ends inside the call.</summary>
    /// <param name="sceneName">The scene to load.</param>
    /// <param name="synchronous">Whether to count on the scene in the very next frame rather than wait for it.</param>
    /// <param name="completionAction">Is given the scene, or null when it could not be loaded.</param>
    /// <param name="cancelAction">Runs instead when the load is cancelled.</param>
    public ISceneLoadHandle LoadSceneAdditive(
        string sceneName,
        bool synchronous = false,
        Action<IScene?>? completionAction = null,
        Action? cancelAction = null
    )
    {
        var record = CreateRecord(sceneName, cancelAction);
        loadingSceneMap.Add(sceneName);
        StartRoutine(LoadAdditive(new AdditiveSceneLoader(sceneName, record, synchronous, completionAction)));
        return record;
    }

    /// <summary>
    /// A handler for <see cref="Stage.SceneLoaded"/>, for applications that load main scenes past this manager: it runs
    /// the asset phase of such a scene once its initialiser has taken the manager over.
    /// </summary>
    public void OnSceneLoaded(EngineScene scene, LoadMode mode)
    {
        if (!IsManagedSceneLoad(scene.Name))
            StartRoutine(AdoptMainScene(scene));
    }

    private IEnumerator AdoptMainScene(EngineScene scene)
    {
        currentScene = scene;
        yield return Wait.Until(() => loadAssets is not null);
        EnterAssetPhase(scene.Name);
    }

    private void MainSceneArrived(Scene record, EngineScene? arrived)
    {
        loadingSceneMap.Remove(record.Name);
        if (IsDestroyed)
            return;
        if (arrived is null)
        {
            record.MarkFailed();
            currentState = State.Idle;
            return;
        }

        StartRoutine(FinishSceneChange(currentScene!, arrived));
        Stage.ActiveScene = currentScene = arrived;
        record.Take(arrived);
        Announce(new SceneLoadedNotification(record));
    }

    private IEnumerator FinishSceneChange(EngineScene left, EngineScene entered)
    {
        yield return Wait.Until(() => currentState == State.Activated);
        yield return Stage.Unload(left);
        Resources.ReleaseUnused();
        EnterAssetPhase(entered.Name);
    }

    private IEnumerator LoadAdditive(AdditiveSceneLoader loader)
    {
        yield return Wait.Until(() => loadingSceneCount < maxmimumLoadingSceneCount);
        loadingSceneCount++;
        var load = Stage.Load(loader.SceneName);
        if (loader.Synchronous)
            yield return null;
        // Unlike this routine, a continuation runs before the scene's components start. A panel's populators rely on
        // finding their nodes initialised.
        load.Then(() => AdditiveSceneArrived(loader, load.Result));
    }

    private void AdditiveSceneArrived(AdditiveSceneLoader loader, EngineScene? arrived)
    {
        loadingSceneCount--;
        if (loader.Scene.state == Scene.State.Cancelled)
        {
            if (arrived is null)
                Forget();
            else
                Stage.Unload(arrived).Then(Forget);
            return;
        }

        if (arrived is null)
            loader.Scene.MarkFailed();
        else
            loader.Scene.MarkLoaded(arrived);
        try
        {
            loader.CompletionAction?.Invoke(arrived is null ? null : loader.Scene);
        }
        finally
        {
            Forget();
        }
        if (arrived is not null)
            Announce(new SceneLoadedNotification(loader.Scene));

        void Forget() => loadingSceneMap.Remove(loader.SceneName);
    }

    private sealed record AdditiveSceneLoader(
        string SceneName,
        Scene Scene,
        bool Synchronous,
        Action<IScene?>? CompletionAction
    );
}
