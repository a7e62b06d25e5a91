namespace Orvane.Hierarchy;

public abstract partial class SceneInitialiser
{
    private AssetManager.IHandle assetPhaseHandle = null!;

    // A load finalises however it ends, so a phase that failed or was abandoned has to remember not to complete.
    private bool assetPhaseStopped;

    /// <summary>The asset scene, once it has arrived.</summary>
    public SceneManager.IScene? AssetScene { get; private set; }

    /// <summary>Holds the asset phase back until the action is called: with true to go on, with false to refuse.</summary>
    protected virtual void PrepareLoadAssets(Action<bool>? completionAction) => completionAction?.Invoke(true);

    /// <summary>Lets every manager attach its loads to the phase.</summary>
    protected virtual void OnLoadSceneAssets(AssetManager.IHandle parentHandle)
    {
        foreach (var manager in AcquiredManagers)
            manager.LoadSceneAssets(parentHandle);
    }

    protected virtual void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle)
    {
        if (makeAssetSceneActive)
            SceneManager.SetActiveScene(scene);
        foreach (var manager in AcquiredManagers)
            manager.AssetSceneLoaded(scene, parentHandle);
    }

    /// <summary>The asset scene and all that was attached to it have loaded.</summary>
    protected virtual void OnAssetLoadingComplete(SceneManager.IScene scene)
    {
        foreach (var manager in AcquiredManagers)
            manager.AssetLoadingComplete(scene);
    }

    /// <summary>The last call of the asset phase, with or without an asset scene.</summary>
    protected virtual void OnLoadingComplete() { }

    private void LoadAssets(Action completionAction)
    {
        assetPhaseHandle = StartAssetLoad(() => FinishAssetPhase(completionAction));
        try
        {
            RunReported(() => OnLoadSceneAssets(assetPhaseHandle));
        }
        catch
        {
            assetPhaseStopped = true;
            throw;
        }
        NotificationManager.Trigger(new NotificationLoadSceneAssets(assetPhaseHandle));
    }

    private AssetManager.IHandle StartAssetLoad(Action finaliseAction)
    {
        if (string.IsNullOrEmpty(assetSceneName))
            return AssetManager.CreateAssetLoadGroup(
                new DefaultAsynchronousOperation(),
                finaliseAction: finaliseAction
            );

        // The loader reports what these callbacks throw to this initialiser, and then does not finalise.
        var operation = new DefaultAsynchronousOperation<SceneManager.IScene>(
            AssetSceneArrived,
            onFailed: error => throw new InvalidOperationException(error.ToString()),
            onCancel: () => assetPhaseStopped = true
        );
        return AssetManager.LoadAssetScene(
            assetSceneName,
            operation,
            synchronousAssetSceneLoad,
            finaliseAction: finaliseAction
        );
    }

    private void AssetSceneArrived(SceneManager.IScene scene)
    {
        AssetScene = scene;
        if (assetPhaseStopped)
            return;

        OnAssetSceneLoaded(scene, assetPhaseHandle);
        NotificationManager.Trigger(new NotificationAssetSceneLoaded(scene));
    }

    private void FinishAssetPhase(Action completionAction)
    {
        if (assetPhaseStopped)
            return;

        completionAction();
        if (AssetScene is { } scene)
            RunReported(() => OnAssetLoadingComplete(scene));
        RunReported(OnLoadingComplete);
    }
}
