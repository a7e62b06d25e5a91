namespace Orvane.AssetManagement;

/// <summary>Loads an asset through the bundle manager.</summary>
internal sealed class BundleAssetLoader(AssetBundleManager assetBundleManager) : AssetManager.AssetLoader
{
    private IHandle? handle;

    public override void Load<T>(string assetName)
    {
        CheckUnused();
        handle = assetBundleManager.LoadAsset(assetName, new Operation<T>(this));
    }

    public override void LoadScene(string sceneName, bool synchronous)
    {
        CheckUnused();
        throw new NotImplementedException("Asset bundle loading is not yet implemented");
    }

    public override bool Cancel() => base.Cancel() && (handle?.Cancel() ?? true);

    private void CheckUnused()
    {
        if (handle is not null)
            throw new InvalidOperationException("Cannot load two assets with the same AssetLoader");
    }

    private sealed class Operation<T>(BundleAssetLoader loader) : IAsynchronousOperation<T>
    {
        public void OnComplete(T data) => loader.OnComplete(data);

        public void OnFailed(IError error) => loader.OnFail(error);

        public void OnException(Exception exception) => loader.OnException(exception);

        public void OnCancel() => loader.Cancel();
    }
}
