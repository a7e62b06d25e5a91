using System.Diagnostics.CodeAnalysis;

namespace Orvane.AssetManagement;

/// <summary>Gives assets that are loaded already, by name and at once.</summary>
public interface IAssetCacheQuerying
{
    bool Contains(string assetName);

    /// <exception cref="KeyNotFoundException">The cache holds nothing of that name.</exception>
    /// <exception cref="InvalidCastException">The asset is of another type.</exception>
    T GetAsset<T>(string assetName)
        where T : EngineObject;

    bool TryGetAsset<T>(string? assetName, [NotNullWhen(true)] out T? asset)
        where T : EngineObject;

    /// <summary>A component of a cached blueprint's root; null when it has none.</summary>
    T? GetComponent<T>(string assetName)
        where T : class;

    bool TryGetComponent<T>(string? assetName, [NotNullWhen(true)] out T? component)
        where T : class;
}
