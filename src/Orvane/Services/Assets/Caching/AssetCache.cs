using System.Diagnostics.CodeAnalysis;

namespace Orvane.AssetManagement;

/// <summary>Keeps assets that were loaded ahead of need, so that they can be had without waiting.</summary>
public sealed class AssetCache : EngineAsset, IAssetCacheQuerying
{
    private readonly AssetManager assetManager;
    private readonly Dictionary<string, EngineObject> assetsByName = [];
    private readonly List<Load> loads = [];

    private AssetCache(AssetManager assetManager) => this.assetManager = assetManager;

    public static AssetCache Create(Initialiser initialiser) =>
        Create(new AssetCache(initialiser.GetManager<AssetManager>()!));

    /// <summary>Takes the names that it holds out of the gathering, and loads and keeps the rest.</summary>
    public AssetManager.IHandle LoadAssets(
        AssetNameGathering assetNames,
        IAsynchronousOperation<DeferredDictionary<string, EngineObject>> callbacks
    )
    {
        assetNames.RemoveRange(assetsByName.Keys);
        var load = new Load(this, callbacks);
        load.loadHandle = assetNames.LoadAssets(assetManager, load);
        loads.Add(load);
        return load.loadHandle;
    }

    public bool Contains(string assetName) => assetsByName.ContainsKey(assetName);

    public T GetAsset<T>(string assetName)
        where T : EngineObject => (T)assetsByName[assetName];

    public bool TryGetAsset<T>(string? assetName, [NotNullWhen(true)] out T? asset)
        where T : EngineObject => (asset = assetsByName.GetValueOrDefault(assetName ?? "") as T) is not null;

    public T? GetComponent<T>(string assetName)
        where T : class => GetAsset<SceneObject>(assetName).GetComponent<T>();

    public bool TryGetComponent<T>(string? assetName, [NotNullWhen(true)] out T? component)
        where T : class =>
        (component = TryGetAsset(assetName, out SceneObject? blueprint) ? blueprint.GetComponent<T>() : null)
            is not null;

    /// <summary>Empties the cache. Each running load is reported as cancelled, and what it still brings is ignored.</summary>
    public override void Reset()
    {
        base.Reset();
        var running = loads.ToArray();
        loads.Clear();
        assetsByName.Clear();
        foreach (var load in running)
            load.Abandon();
    }

    public override void Dispose()
    {
        Reset();
        base.Dispose();
    }

    /// <summary>The load of one gathering, which counts for as long as the cache lists it.</summary>
    private sealed class Load(
        AssetCache cache,
        IAsynchronousOperation<DeferredDictionary<string, EngineObject>> callbacks
    ) : IAsynchronousOperation<DeferredDictionary<string, EngineObject>>
    {
        public AssetManager.IHandle? loadHandle;

        private IAsynchronousOperationFailure? Listener => cache.loads.Contains(this) ? callbacks : null;

        public void Abandon()
        {
            loadHandle?.Cancel();
            callbacks.OnCancel();
        }

        public void OnComplete(DeferredDictionary<string, EngineObject> data)
        {
            if (!cache.loads.Remove(this))
                return;

            foreach (var name in data.Keys)
                cache.assetsByName.TryAdd(name, data[name]);
            callbacks.OnComplete(data);
        }

        public void OnFailed(IError error) => Listener?.OnFailed(error);

        public void OnException(Exception exception) => Listener?.OnException(exception);

        public void OnCancel() => Listener?.OnCancel();
    }
}
