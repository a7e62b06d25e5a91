namespace Orvane.Utilities.AssetManagement;

/// <summary>Carries a mapping file in a scene, and parses it on first need.</summary>
public sealed class AssetMappingStorage : EngineBehaviour
{
    [Authored]
    public TextAsset? asset;

    private AssetMapping? cachedAssetMapping;

    public AssetMapping AssetMapping =>
        cachedAssetMapping ??= new AssetMapping(
            asset.OrNull()?.Text ?? throw new InvalidOperationException("TextAsset for the mapping file is null")
        );
}
