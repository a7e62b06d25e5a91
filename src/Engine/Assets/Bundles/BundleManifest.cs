using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Assets;

/// <summary>Lists the bundles of a release, each with its hash and the bundles that it needs.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>Its kind among the <see cref="BundleRecords"/>.</summary>
    public const string Kind = "manifest";

    [Authored]
    private readonly Dictionary<string, Listing> bundles = [];

    public void Add(string bundleName, BundleHash hash, params string[] directDependencies) =>
        bundles[bundleName] = new Listing(hash, directDependencies);

    /// <exception cref="KeyNotFoundException">The bundle is not listed.</exception>
    public BundleHash HashOf(string bundleName) => bundles[bundleName].Hash;

    public IReadOnlyList<string> DirectDependenciesOf(string bundleName) =>
        bundles.TryGetValue(bundleName, out var listing) ? listing.Dependencies : [];

    /// <summary>Every other bundle that one needs, however indirectly, each once. Bundles may need each other.</summary>
    public List<string> AllDependenciesOf(string bundleName)
    {
        List<string> found = [bundleName];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. DirectDependenciesOf(found[i]).Except(found)]);
        return found[1..];
    }

    /// <summary>The data of its record.</summary>
    public JsonNode ToJson()
    {
        var json = new JsonObject();
        foreach (var (name, listing) in bundles)
            json[name] = new JsonObject
            {
                ["hash"] = listing.Hash.ToString(),
                ["dependencies"] = new JsonArray([.. listing.Dependencies.Select(needed => (JsonNode)needed)]),
            };
        return json;
    }

    internal static EngineObject Read(JsonElement data)
    {
        var manifest = new BundleManifest();
        foreach (var bundle in data.EnumerateObject())
            manifest.Add(
                bundle.Name,
                BundleHash.Parse(bundle.Value.GetProperty("hash").ToString()),
                [.. bundle.Value.GetProperty("dependencies").EnumerateArray().Select(needed => needed.ToString())]
            );
        return manifest;
    }

    private readonly record struct Listing(BundleHash Hash, string[] Dependencies);
}
