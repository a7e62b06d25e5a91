namespace Orvane.AssetManagement;

/// <summary>
/// Loads assets and additive scenes by name, never inside the call. Handles form a tree: one finalises, running its
/// finalise action, only when its own load and every load attached under it have ended. A load is cancelled when the
/// scene changes, unless it was made with <c>persistDeactivate</c>.
/// </summary>
public sealed partial class AssetManager : Manager
{
    [DebugLogging.Category]
    public const string LogCategory = "Orvane.AssetManagement.AssetManager";

    private AssetBundleManager? assetBundleManager;

    /// <summary>A load. Cancelling it ends only its own work, not that of the loads attached under it.</summary>
    public interface IHandle : Orvane.IHandle
    {
        /// <summary>True once this load and all that are attached under it have ended.</summary>
        bool Finalised { get; }
    }

    public SceneManager SceneManager { get; private set; } = null!;

    /// <summary>Loads a shared asset or blueprint, from a bundle if one holds it and else from the resources.</summary>
    public IHandle LoadAsset<T>(
        string assetName,
        IAsynchronousOperation<T> asynchronousOperation,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
        where T : class
    {
        var loader = CreateAssetLoader(
            assetName,
            asynchronousOperation,
            parentHandle,
            finaliseAction,
            persistDeactivate
        );
        loader.Load<T>(assetName);
        return loader;
    }

    /// <summary>Loads an asset or blueprint and delivers a clone of it, which belongs to the caller.</summary>
    public IHandle CloneAsset<T>(
        string assetName,
        IAsynchronousOperation<T> asynchronousOperation,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
        where T : EngineObject
    {
        var cloning = new DefaultAsynchronousOperation<T>(
            loaded => asynchronousOperation.OnComplete(loaded.Clone()),
            asynchronousOperation
        );
        return LoadAsset(assetName, cloning, parentHandle, finaliseAction, persistDeactivate);
    }

    /// <summary>Loads a scene beside the current ones.</summary>
    public IHandle LoadAssetScene(
        string sceneName,
        IAsynchronousOperation<SceneManager.IScene> asynchronousOperation,
        bool synchronous = false,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
    {
        var loader = CreateAssetLoader(
            sceneName,
            asynchronousOperation,
            parentHandle,
            finaliseAction,
            persistDeactivate
        );
        loader.LoadScene(sceneName, synchronous);
        return loader;
    }

    /// <summary>Makes a handle for other loads to attach to; its own work completes after one frame.</summary>
    public IHandle CreateAssetLoadGroup(
        IAsynchronousOperation asynchronousOperation,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
    {
        var group = new GroupAssetLoader();
        Adopt(group, parentHandle, finaliseAction, persistDeactivate);
        group.SetCompletionAction<object>(_ => asynchronousOperation.OnComplete());
        group.CancelledAction = asynchronousOperation.OnCancel;
        return group;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        SceneManager = Initialiser.GetManager<SceneManager>()!;
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        Initialiser.TryGetManager(out assetBundleManager);
    }

    private AssetLoader CreateAssetLoader<T>(
        string name,
        IAsynchronousOperation<T> operation,
        IHandle? parentHandle,
        Action? finaliseAction,
        bool persistDeactivate
    )
        where T : class
    {
        if (string.IsNullOrEmpty(name))
            throw new InvalidOperationException(
                "Cannot pass a null or empty file name to Load/Clone. Use CreateAssetLoadGroup if a handle is required"
            );

        AssetLoader loader =
            assetBundleManager is { Ready: true } bundles && bundles.ContainsAsset(name)
                ? new BundleAssetLoader(bundles)
                : new ResourceAssetLoader();
        Adopt(loader, parentHandle, finaliseAction, persistDeactivate);
        loader.asset = name;
        loader.SetCompletionAction<T>(operation.OnComplete);
        loader.FailedAction = operation.OnFailed;
        loader.ExceptionAction = operation.OnException;
        loader.CancelledAction = operation.OnCancel;
        return loader;
    }

    private void Adopt(AssetLoader loader, IHandle? parentHandle, Action? finaliseAction, bool persistDeactivate)
    {
        // Attached first, so that a parent that refuses leaves no loader behind.
        loader.Parent = (AssetLoader?)parentHandle;
        loader.FinaliseAction = finaliseAction;
        RegisterManagedObject<AssetManager, AssetLoader>(loader);
        if (persistDeactivate)
            PersistManagedObject(loader);
    }
}
