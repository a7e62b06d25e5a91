using Newtonsoft.Json.Converters;

namespace Orvane;

/// <summary>Makes the assets that JSON describes through the engine, so that their hooks run.</summary>
public sealed class AssetConverter : CustomCreationConverter<Asset>
{
    public override Asset Create(Type objectType) => Asset.Create(objectType);
}
