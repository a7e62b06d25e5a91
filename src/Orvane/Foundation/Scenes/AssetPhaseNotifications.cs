namespace Orvane;

/// <summary>The asset phase is about to start loading.</summary>
public sealed class NotificationBeforeLoadSceneAssets : BaseNotification;

/// <summary>Every manager has been asked for its loads; more may be attached to the handle.</summary>
public sealed class NotificationLoadSceneAssets(AssetManager.IHandle parentHandle) : BaseNotification
{
    public AssetManager.IHandle ParentHandle { get; } = parentHandle;
}

/// <summary>The asset scene has arrived and every manager has been told.</summary>
public sealed class NotificationAssetSceneLoaded(SceneManager.IScene loadedScene) : BaseNotification
{
    public readonly SceneManager.IScene loadedScene = loadedScene;
}

/// <summary>Every load of the asset phase has ended.</summary>
public sealed class NotificationLoadSceneAssetsComplete : BaseNotification;

/// <summary>A main scene is ready; the first of a run has no previous scene.</summary>
public sealed class NotificationSceneTransitionComplete(string? previousScene, string loadedScene) : BaseNotification
{
    public string? PreviousScene { get; } = previousScene;
    public string LoadedScene { get; } = loadedScene;
}

/// <summary>For an initialiser to post when its asset scene goes away.</summary>
public sealed class NotificationAssetSceneUnloaded(SceneManager.IScene unloadedScene) : BaseNotification
{
    public SceneManager.IScene UnloadedScene { get; } = unloadedScene;
}
