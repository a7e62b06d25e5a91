namespace Orvane.AssetManagement;

/// <summary>Serves named assets out of downloaded bundles.</summary>
public class AssetBundleManager : Manager
{
    /// <summary>True once it is known which assets the bundles hold.</summary>
    public virtual bool Ready => false;

    public virtual bool ContainsAsset(string assetName) => false;

    /// <summary>Loads an asset that a bundle holds; cancelling the handle withdraws this caller.</summary>
    public virtual IHandle LoadAsset<T>(string assetName, IAsynchronousOperation<T> operation)
        where T : class => throw new InvalidOperationException("AssetBundleManager is not yet ready");
}
