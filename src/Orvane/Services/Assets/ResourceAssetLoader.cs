/*
 * Load waits in a routine for the built-in resources, while LoadScene passes callbacks to the
 * scene manager; either result goes through Deliver, which reports null as a failure. Cancelling
 * can begin here or in the scene manager, and both routes meet in Cancel.
 */
using System.Collections;

namespace Orvane.AssetManagement;

/// <summary>Loads an asset from the built-in resources, or a scene through the scene manager.</summary>
internal sealed class ResourceAssetLoader : AssetManager.AssetLoader
{
    private bool cancelled;
    private SceneManager.ISceneLoadHandle? sceneLoadHandle;

    public override void Load<T>(string assetName)
    {
        if (string.IsNullOrEmpty(assetName))
            throw new ArgumentException("Loading an empty asset is not supported");
        Manager.StartRoutine(Await(Resources.LoadLater(assetName, typeof(T))));
    }

    public override void LoadScene(string sceneName, bool synchronous) =>
        sceneLoadHandle = Manager.SceneManager.LoadSceneAdditive(
            sceneName,
            synchronous,
            scene => Deliver(scene, $"Failed to load scene: '{asset}'."),
            OnSceneLoadCancelled
        );

    public override bool Cancel()
    {
        // Set before the handle is cancelled, so that if the scene manager answers through
        // OnSceneLoadCancelled, that callback finds the flag and does not enter Cancel again.
        cancelled = true;
        // The handle is null for a loader that was given an asset to load.
        sceneLoadHandle?.Cancel();
        return base.Cancel();
    }

    private IEnumerator Await(Operation<EngineObject?> request)
    {
        yield return request;
        if (!cancelled)
            Deliver(request.Result, $"Failed to load asset: '{asset}'.");
    }

    private void Deliver(object? loaded, string failure)
    {
        if (loaded is null)
            OnFail(new LogError(AssetManager.LogCategory, failure));
        else
            OnComplete(loaded);
    }

    private void OnSceneLoadCancelled()
    {
        if (!cancelled)
            Cancel();
    }
}
