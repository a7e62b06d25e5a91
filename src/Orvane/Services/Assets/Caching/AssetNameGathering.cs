namespace Orvane.AssetManagement;

/// <summary>Collects the names of assets, to load them all together.</summary>
public sealed class AssetNameGathering
{
    private readonly HashSet<string> assetNames = [];

    /// <summary>Adds a name, unless it is null or empty.</summary>
    public void Add(string? assetName)
    {
        if (!string.IsNullOrEmpty(assetName))
            assetNames.Add(assetName);
    }

    public bool Remove(string assetName) => assetNames.Remove(assetName);

    public void RemoveRange(IEnumerable<string> assetNamesToRemove) => assetNames.ExceptWith(assetNamesToRemove);

    /// <summary>
    /// Loads every name. Each load that goes wrong is reported on its own, and when all have ended the completion gets
    /// what did load. The handle is that of the last load.
    /// </summary>
    public AssetManager.IHandle LoadAssets(
        AssetManager assetManager,
        IAsynchronousOperation<DeferredDictionary<string, EngineObject>> callbacks
    )
    {
        var loaded = new DeferredDictionary<string, EngineObject>();
        AssetManager.IHandle? previous = null;
        foreach (var name in assetNames)
            previous = assetManager.LoadAsset(
                name,
                new DefaultAsynchronousOperation<EngineObject>(asset => loaded.Add(name, asset), callbacks),
                previous,
                previous is null ? () => callbacks.OnComplete(loaded) : null
            );
        return previous ?? throw new InvalidOperationException("Must have assets in order to load them.");
    }
}
