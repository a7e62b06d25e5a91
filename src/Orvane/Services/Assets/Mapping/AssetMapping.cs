using Newtonsoft.Json;

namespace Orvane.Utilities.AssetManagement;

/// <summary>Picks an asset by the values of parameters such as platform or language, through a tree kept as JSON.</summary>
public sealed partial class AssetMapping
{
    /// <summary>The branch that is taken when no other applies.</summary>
    public const string Default = "default";

    private static readonly JsonSerializerSettings serialisationSettings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new EntryKinds(),
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        DateParseHandling = DateParseHandling.None,
        Formatting = Formatting.Indented,
    };

    public AssetMapping() { }

    public AssetMapping(string json) => Deserialise(json);

    public Parameter? rootParameter { get; private set; } = new("Root");

    public void Deserialise(string json) =>
        rootParameter = JsonConvert.DeserializeObject<Parameter>(json, serialisationSettings);

    public string Serialise() => JsonConvert.SerializeObject(rootParameter, serialisationSettings);

    /// <inheritdoc cref="Query(AssetMappingQuery)"/>
    public string? Query(Dictionary<string, string> parameters) => Query(new AssetMappingQuery(parameters));

    /// <summary>The asset that a query leads to; null when it ends at an alias of an alias.</summary>
    /// <exception cref="AssetMappingNotFoundException">A parameter has neither the value nor a default.</exception>
    public string? Query(AssetMappingQuery query)
    {
        var path = "";
        Entry? entry = rootParameter;
        while (entry is Parameter parameter)
        {
            query.TryGetValue(parameter.Name, out var value);
            path += $"/{parameter.Name}={value}";
            entry =
                parameter.GetChildOrDefault(value)
                ?? throw NotFound("Cannot find value for parameter ", parameter.Name, path);
        }
        return entry?.AssetName;
    }

    /// <summary>The values of a parameter that the query leaves open, having given all of those on the way to it.</summary>
    public IReadOnlyCollection<string> FindAllKeys(AssetMappingQuery query, string desiredValue)
    {
        var path = "";
        Entry? entry = rootParameter;
        while (entry is Parameter parameter)
        {
            if (!query.TryGetValue(parameter.Name, out var value) && parameter.Name == desiredValue)
                return parameter.Children.Keys;

            path += $"/{parameter.Name}={value}";
            entry = value is null ? null : parameter.GetChildOrDefault(value);
        }
        throw NotFound("Cannot find parameters for value ", desiredValue, path);
    }

    /// <summary>For each parameter, the values that lead to an asset, or to any when none is named.</summary>
    /// <param name="asset">The asset's name. Of the leaves of one parameter, only the first that matches counts.</param>
    /// <param name="includeAlias">Whether aliases of parameters are followed.</param>
    /// <param name="filter">The only value to look under, for some parameters.</param>
    public Dictionary<string, HashSet<string>> ReverseQuery(
        string? asset,
        bool includeAlias,
        IReadOnlyDictionary<string, string>? filter = null
    ) => Search((_, leaf) => string.IsNullOrEmpty(asset) || leaf.AssetName == asset, includeAlias, filter);

    /// <summary>The values of one parameter that lead to an asset; null when none does.</summary>
    public HashSet<string>? ReverseQuery(
        string parameter,
        string? asset,
        bool includeAlias,
        IReadOnlyDictionary<string, string>? filter = null
    ) => ReverseQuery(asset, includeAlias, filter).GetValueOrDefault(parameter);

    /// <summary>For each parameter, the values that lead to an asset directly under a parameter of the group's name.</summary>
    public Dictionary<string, HashSet<string>> ReverseQueryGroup(
        string? assetGroup,
        bool includeAlias,
        IReadOnlyDictionary<string, string>? filter = null
    ) => Search((holder, _) => string.IsNullOrEmpty(assetGroup) || holder.Name == assetGroup, includeAlias, filter);

    /// <summary>The values of one parameter that lead to a group; null when none does.</summary>
    public HashSet<string>? ReverseQueryGroup(
        string parameter,
        string? assetGroup,
        bool includeAlias,
        IReadOnlyDictionary<string, string>? filter = null
    ) => ReverseQueryGroup(assetGroup, includeAlias, filter).GetValueOrDefault(parameter);

    private static AssetMappingNotFoundException NotFound(string problem, string name, string path) =>
        new(
            $"{problem}\"{name}\" ({path}"
                + "). There must always be an entry in every parameter (if non are applicable, then one called "
                + $"\"{Default}\" should be added"
        );

    private Dictionary<string, HashSet<string>> Search(
        Func<Parameter, Entry, bool> isWanted,
        bool includeAlias,
        IReadOnlyDictionary<string, string>? filter
    )
    {
        var found = new Dictionary<string, HashSet<string>>();
        if (rootParameter is not null)
            Visit(rootParameter);
        return found;

        bool Visit(Parameter parameter)
        {
            var (only, matched) = (filter?.GetValueOrDefault(parameter.Name), false);
            foreach (var (value, entry) in parameter.Children)
            {
                var isLeaf = entry.AssetName is not null;
                if (only is not null && value != only)
                    continue;
                if (
                    !(
                        isLeaf
                            ? isWanted(parameter, entry)
                            : entry.GetSelf(includeAlias) is Parameter below && Visit(below)
                    )
                )
                    continue;

                found.TryAdd(parameter.Name, []);
                found[parameter.Name].Add(value);
                if (isLeaf)
                    return true;
                matched = true;
            }
            return matched;
        }
    }
}
