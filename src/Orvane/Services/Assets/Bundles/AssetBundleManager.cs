using System.Diagnostics.CodeAnalysis;

namespace Orvane.AssetManagement;

/// <summary>
/// Serves named assets out of downloaded bundles. Once it is set up and <see cref="Ready"/>, the asset manager sends it
/// every name that a bundle holds.
/// </summary>
public partial class AssetBundleManager : Manager
{
    [DebugLogging.Category]
    public const string LogCategory = "Orvane.AssetManagement.AssetBundleManager";

    public const string ManifestAssetName = "AssetBundleManifest";
    public const string MappingAssetBundleName = "assetbundle_mapping";
    public const string MappingAssetName = "data_assetbundle_mapping";

    private readonly OrderedDictionary<string, LoadRequest> loadRequestMap = [];
    private readonly List<LoadRequest> updateLoadRequestList = [];
    private string url = "";
    private uint manifestCrc;
    private IDownloader? downloader;
    private BundleManifest? manifest;
    private AssetBundleMapping? mapping;

    /// <summary>The bundle that holds the manifest is named after the platform.</summary>
    public static string ManifestAssetBundleName => ApplicationHelper.CurrentPlatformName;

    /// <summary>True once it is known which assets the bundles hold.</summary>
    [MemberNotNullWhen(true, nameof(manifest), nameof(mapping))]
    public bool Ready => manifest is not null && mapping is not null;

    /// <summary>Starts fetching the manifest, whose bundle must have the checksum, and then the mapping.</summary>
    public void Setup(string baseUrl, uint crc) => Setup<DefaultDownloader>(baseUrl, crc);

    /// <inheritdoc cref="Setup"/>
    public void Setup<TDownloader>(string baseUrl, uint crc)
        where TDownloader : IDownloader, new()
    {
        if (downloader is not null)
            throw new InvalidOperationException("Asset Bundle Manager has already been set up");

        (url, manifestCrc, downloader) = (baseUrl, crc, new TDownloader());
        BundleRecords.Register(AssetBundleMapping.Kind, AssetBundleMapping.Read);
        LoadAsset(ManifestAssetName, new DefaultAsynchronousOperation<BundleManifest>(OnManifestLoaded));
        Enabled = true;
    }

    /// <summary>Whether a bundle holds an asset. It can be asked only when <see cref="Ready"/>.</summary>
    public bool ContainsAsset(string assetName) => TryGetAssetBundleName(assetName, out _);

    /// <summary>Loads an asset that a bundle holds; cancelling the handle withdraws this caller.</summary>
    public IHandle LoadAsset<T>(string assetName, IAsynchronousOperation<T> operation)
        where T : class
    {
        if (!loadRequestMap.TryGetValue(assetName, out var request))
            loadRequestMap.Add(assetName, request = new LoadRequest(assetName));
        return request.Add(operation);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (downloader is { Ready: true })
            downloader.Update();

        updateLoadRequestList.AddRange(loadRequestMap.Values);
        foreach (var request in updateLoadRequestList)
            if (request.Update(this))
                loadRequestMap.Remove(request.AssetName);
        updateLoadRequestList.Clear();
    }

    protected override void OnShutdown()
    {
        CancelRequests(_ => true);
        loadRequestMap.Clear();
        CancelDownloads();
        foreach (var bundle in assetBundleMap.Values)
            bundle.Dispose();
        assetBundleMap.Clear();
        base.OnShutdown();
    }

    private void OnManifestLoaded(BundleManifest loaded)
    {
        manifest = loaded;
        LoadAsset(MappingAssetName, new DefaultAsynchronousOperation<AssetBundleMapping>(arrived => mapping = arrived));
    }

    private void CancelRequests(Func<LoadRequest, bool> affected)
    {
        foreach (var request in loadRequestMap.Values.Where(affected).ToList())
            if (request.Cancel())
                loadRequestMap.Remove(request.AssetName);
    }

    private bool TryGetAssetBundleName(string assetName, [NotNullWhen(true)] out string? bundleName)
    {
        bundleName = assetName switch
        {
            ManifestAssetName => ManifestAssetBundleName,
            MappingAssetName => MappingAssetBundleName,
            _ => TryGetAssetBundleMappingValue(assetName, out var value) ? value.bundleName : null,
        };
        return bundleName is not null;
    }

    private bool TryGetAssetBundleMappingValue(string assetName, out AssetBundleMapping.Value value) =>
        Ready
            ? mapping.assetBundleMapping.TryGetValue(assetName, out value)
            : throw new InvalidOperationException(
                "Cannot get an asset name before the asset mapping data has been loaded. Check 'Ready' before loading assets."
            );

    private bool TryGetAssetExtension(string assetName, [NotNullWhen(true)] out string? extension)
    {
        var isMapped = assetName is not (ManifestAssetName or MappingAssetName);
        extension = isMapped && TryGetAssetBundleMappingValue(assetName, out var value) ? value.extension : null;
        return extension is not null;
    }

    private string FileNameOf(string assetName) =>
        TryGetAssetExtension(assetName, out var extension) ? $"{assetName}.{extension}" : assetName;

    /// <summary>The bundle that holds an asset, followed by all that it needs.</summary>
    public List<string> GetAssetBundleDependencies(string assetName)
    {
        if (!Ready)
            throw new InvalidOperationException("AssetBundleManager is not yet ready");
        return TryGetAssetBundleName(assetName, out var bundleName)
            ? WithDependencies(bundleName)
            : throw new InvalidOperationException(
                $"Invalid call to GetAssetBundleDependencies: Asset: {assetName}: not found"
            );
    }

    private List<string> WithDependencies(string bundleName) =>
        bundleName == ManifestAssetBundleName
            ? [bundleName]
            : [bundleName, .. RequireManifest().AllDependenciesOf(bundleName)];

    private BundleManifest RequireManifest() =>
        manifest ?? throw new InvalidOperationException("AssetBundleManager is not yet ready");

    /// <summary>An asset arrived, but is not what its caller asked for.</summary>
    public sealed record Error(string Message) : IError;
}
