namespace Orvane.AssetManagement;

public partial class AssetBundleManager
{
    private readonly Dictionary<string, Bundle> assetBundleMap = [];
    private readonly Dictionary<string, IHandle?> assetBundleDownloadMap = [];
    private IErrorHandler? errorHandler;

    /// <summary>Fetches bundles, and delivers only those that match their hash or checksum.</summary>
    public interface IDownloader
    {
        bool Ready { get; }

        IHandle Download(string baseUrl, string assetBundleName, string hash, IAsynchronousOperation<Bundle> operation);

        IHandle Download(string baseUrl, string assetBundleName, uint crc, IAsynchronousOperation<Bundle> operation);

        /// <summary>Called every frame while it is ready.</summary>
        void Update();
    }

    /// <summary>With a handler, a failed download waits for its recovery action; without, it starts again at once.</summary>
    public void SetDownloadErrorHandler(IErrorHandler? downloadErrorHandler) => errorHandler = downloadErrorHandler;

    /// <summary>The first of some bundles once all have arrived; the missing ones are sent for.</summary>
    private Bundle? TryGetAssetBundle(List<string> bundleNames)
    {
        var complete = true;
        foreach (var name in bundleNames)
        {
            if (assetBundleMap.ContainsKey(name))
                continue;

            complete = false;
            if (!IsAssetBundleDownloading(name))
                DownloadAssetBundle(name);
        }
        return complete ? assetBundleMap[bundleNames[0]] : null;
    }

    private bool IsAssetBundleDownloading(string assetBundleName) =>
        assetBundleDownloadMap.ContainsKey(assetBundleName);

    private string GetAssetBundleHash(string assetBundleName) => RequireManifest().HashOf(assetBundleName).ToString();

    private void DownloadAssetBundle(string assetBundleName)
    {
        // Entered before it starts, because a downloader may report inside the call.
        if (!assetBundleDownloadMap.TryAdd(assetBundleName, null))
            throw new InvalidOperationException($"Asset bundle: {assetBundleName}: is already being downloaded");

        try
        {
            var operation = DownloadOperation(assetBundleName);
            var handle =
                assetBundleName == ManifestAssetBundleName
                    ? downloader!.Download(url, assetBundleName, manifestCrc, operation)
                    : downloader!.Download(url, assetBundleName, GetAssetBundleHash(assetBundleName), operation);
            if (IsAssetBundleDownloading(assetBundleName))
                assetBundleDownloadMap[assetBundleName] = handle;
        }
        catch
        {
            assetBundleDownloadMap.Remove(assetBundleName);
            throw;
        }
    }

    private DefaultAsynchronousOperation<Bundle> DownloadOperation(string assetBundleName) =>
        new(
            bundle =>
            {
                assetBundleMap.Add(assetBundleName, bundle);
                assetBundleDownloadMap.Remove(assetBundleName);
            },
            error =>
            {
                error.Log();
                HandleDownloadError(assetBundleName);
            },
            exception =>
            {
                Faults.Report(exception);
                HandleDownloadError(assetBundleName);
            },
            () => OnAssetBundleDownloadCancelled(assetBundleName)
        );

    private void HandleDownloadError(string assetBundleName)
    {
        if (errorHandler is not { } handler)
        {
            AllowRetry();
            return;
        }

        var failed = assetBundleDownloadMap.GetValueOrDefault(assetBundleName);
        Trigger(new NotificationDownloadOfAssetBundlesFailed());
        handler.OnError(
            this,
            $"Download of asset bundle failed: {assetBundleName}",
            () =>
            {
                // Run a second time, the recovery must not forget the download that the first time allowed.
                if (failed is null || assetBundleDownloadMap.GetValueOrDefault(assetBundleName) == failed)
                    AllowRetry();
            }
        );

        void AllowRetry() => assetBundleDownloadMap.Remove(assetBundleName);
    }

    private void OnAssetBundleDownloadCancelled(string assetBundleName)
    {
        CancelRequests(request => request.Needs(assetBundleName));
        assetBundleDownloadMap.Remove(assetBundleName);
    }

    private void CancelDownloads()
    {
        foreach (var download in assetBundleDownloadMap.Values.ToList())
            download?.Cancel();
    }
}
