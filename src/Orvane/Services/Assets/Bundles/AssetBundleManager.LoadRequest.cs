namespace Orvane.AssetManagement;

public partial class AssetBundleManager
{
    /// <summary>One caller's share of a request.</summary>
    private interface ILoadEntry : IAsynchronousOperation<EngineObject>;

    /// <summary>The load of one asset, which all who ask for it meanwhile share.</summary>
    public sealed class LoadRequest(string assetName)
    {
        private readonly List<ILoadEntry> loadEntryList = [];
        private List<string>? neededBundles;
        private Operation<EngineObject?>? request;
        private bool finished;

        public string AssetName => assetName;

        internal IHandle Add<T>(IAsynchronousOperation<T> operation)
            where T : class
        {
            if (finished)
                throw new InvalidOperationException(
                    "It's not possible to load an asset during its own operation actions"
                );

            var entry = new LoadEntry<T>(this, operation);
            loadEntryList.Add(entry);
            return entry;
        }

        internal bool Needs(string assetBundleName) => neededBundles?.Contains(assetBundleName) ?? false;

        internal bool Cancel()
        {
            if (finished)
                return false;

            Finish(entry => Faults.Guard(entry.OnCancel));
            return true;
        }

        /// <returns>Whether it ended in this call.</returns>
        internal bool Update(AssetBundleManager manager)
        {
            if (finished)
                return false;

            try
            {
                Advance(manager);
            }
            catch (Exception exception)
            {
                Abandon(exception);
            }
            return finished;
        }

        private void Advance(AssetBundleManager manager)
        {
            if (request is null)
            {
                if (!manager.TryGetAssetBundleName(AssetName, out var bundleName))
                {
                    Deliver(null);
                    return;
                }

                neededBundles ??= manager.WithDependencies(bundleName);
                request = manager.TryGetAssetBundle(neededBundles)?.LoadLater(manager.FileNameOf(AssetName));
            }

            if (request is { IsDone: true })
                Deliver(request.Result);
        }

        private void Deliver(EngineObject? asset) =>
            Finish(asset is null ? entry => entry.OnFailed(new Error(this)) : entry => entry.OnComplete(asset));

        private void Abandon(Exception exception) => Finish(entry => Faults.Guard(entry.OnException, exception));

        // An entry leaves the list once it has taken its outcome, so that another's exception does not give it a second.
        private void Finish(Action<ILoadEntry> report)
        {
            finished = true;
            while (loadEntryList.Count > 0)
            {
                report(loadEntryList[0]);
                loadEntryList.RemoveAt(0);
            }
        }

        /// <summary>No bundle holds the asset, or its file is broken.</summary>
        public sealed record Error(LoadRequest Request) : IError;

        private sealed class LoadEntry<T>(LoadRequest request, IAsynchronousOperation<T> operation)
            : ILoadEntry,
                IHandle
            where T : class
        {
            public bool Cancel()
            {
                if (request.finished || !request.loadEntryList.Remove(this))
                    return false;

                operation.OnCancel();
                return true;
            }

            public void OnComplete(EngineObject data)
            {
                if ((data as T ?? (data as SceneObject)?.GetComponent<T>()) is { } wanted)
                    operation.OnComplete(wanted);
                else
                    operation.OnFailed(new AssetBundleManager.Error(Mismatch(data)));
            }

            public void OnFailed(IError error) => operation.OnFailed(error);

            public void OnException(Exception exception) => operation.OnException(exception);

            public void OnCancel() => operation.OnCancel();

            private static string Mismatch(EngineObject data) =>
                data is SceneObject
                    ? $"Cannot find component of type: {typeof(T).Name}: on SceneObject"
                    : $"Cannot convert requested object type: Requested type: {typeof(T).Name}: Recieved type: {data.GetType().Name}";
        }
    }
}
