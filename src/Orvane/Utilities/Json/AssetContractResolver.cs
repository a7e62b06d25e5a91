using Newtonsoft.Json.Serialization;

namespace Orvane;

/// <summary>Leaves out the members that the engine gives every asset, such as its name.</summary>
public sealed class AssetContractResolver : CustomContractResolver
{
    protected override bool ForceIgnoreProperty(JsonProperty property) =>
        property.DeclaringType == typeof(Asset) || property.DeclaringType == typeof(EngineObject);
}
