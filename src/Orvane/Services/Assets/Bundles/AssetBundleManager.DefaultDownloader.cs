namespace Orvane.AssetManagement;

public partial class AssetBundleManager
{
    /// <summary>Fetches bundles through the engine's cache.</summary>
    public sealed class DefaultDownloader : IDownloader
    {
        private readonly Dictionary<string, Entry> downloadMap = [];

        /// <summary>Always true: the cache is a folder, and needs no preparing.</summary>
        public bool Ready => true;

        public IHandle Download(
            string baseUrl,
            string assetBundleName,
            string hash,
            IAsynchronousOperation<Bundle> operation
        ) => Start(baseUrl, assetBundleName, url => new BundleDownload(url, BundleHash.Parse(hash)), operation);

        public IHandle Download(
            string baseUrl,
            string assetBundleName,
            uint crc,
            IAsynchronousOperation<Bundle> operation
        ) => Start(baseUrl, assetBundleName, url => new BundleDownload(url, crc), operation);

        public void Update()
        {
            using var lease = ListPool<Entry>.Lease(out var updateList);
            updateList.AddRange(downloadMap.Values);
            foreach (var entry in updateList)
                entry.Update();
        }

        private Entry Start(
            string baseUrl,
            string assetBundleName,
            Func<string, BundleDownload> request,
            IAsynchronousOperation<Bundle> operation
        )
        {
            var url = BundleDownload.UrlOf(baseUrl, assetBundleName);
            if (downloadMap.ContainsKey(url))
                throw new InvalidOperationException($"Already downloading from: {url}");
            return downloadMap[url] = new Entry(this, url, request(url), operation);
        }

        /// <summary>One running download.</summary>
        public sealed class Entry(
            DefaultDownloader downloader,
            string url,
            BundleDownload request,
            IAsynchronousOperation<Bundle> operation
        ) : IHandle
        {
            public bool Cancel()
            {
                if (!Drop())
                    return false;

                request.Abort();
                operation.OnCancel();
                return true;
            }

            internal void Update()
            {
                if (!request.Poll() || !Drop())
                    return;

                if (request.Bundle is { } bundle)
                    operation.OnComplete(bundle);
                else
                    operation.OnFailed(new Error(request));
            }

            // The URL may belong to a later attempt by now.
            private bool Drop() =>
                downloader.downloadMap.GetValueOrDefault(url) == this && downloader.downloadMap.Remove(url);

            /// <summary>The bundle did not arrive, or was not the one asked for.</summary>
            public sealed record Error(BundleDownload Request) : IError;
        }
    }
}
