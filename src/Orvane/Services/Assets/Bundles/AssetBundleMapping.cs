using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.AssetManagement;

/// <summary>Says which bundle holds each asset. It is stored as a list of names and a list of values.</summary>
public sealed class AssetBundleMapping : EngineAsset
{
    /// <summary>Its kind among the <see cref="BundleRecords"/>.</summary>
    public const string Kind = "mapping";

    [Authored]
    public readonly Dictionary<string, Value> assetBundleMapping = [];

    /// <summary>Where an asset is: its bundle, and the extension of its file without the dot.</summary>
    public readonly record struct Value(string bundleName, string extension);

    public static AssetBundleMapping Read(JsonElement data)
    {
        var (keyList, valueList) = (data.GetProperty("keyList"), data.GetProperty("valueList"));
        if (keyList.GetArrayLength() != valueList.GetArrayLength())
            throw new InvalidOperationException("Key and value lists do not match length");

        var mapping = new AssetBundleMapping();
        foreach (var (key, value) in keyList.EnumerateArray().Zip(valueList.EnumerateArray()))
            mapping.assetBundleMapping[key.ToString()] = new Value(
                value.GetProperty(nameof(Value.bundleName)).ToString(),
                value.GetProperty(nameof(Value.extension)).ToString()
            );
        return mapping;
    }

    /// <summary>The data of its record.</summary>
    public JsonNode ToJson() =>
        JsonSerializer.SerializeToNode(
            new { keyList = assetBundleMapping.Keys, valueList = assetBundleMapping.Values }
        )!;
}
