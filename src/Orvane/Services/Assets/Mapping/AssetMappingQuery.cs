using System.Diagnostics.CodeAnalysis;

namespace Orvane.Utilities.AssetManagement;

/// <summary>The values of some parameters. Names and values match a mapping only in lower case.</summary>
public sealed class AssetMappingQuery(Dictionary<string, string> parameters)
{
    public AssetMappingQuery()
        : this([]) { }

    public void Add(string key, string value) => parameters.Add(key, value);

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value) =>
        parameters.TryGetValue(key, out value);
}
