namespace Template;

/// <summary>Holds the UI configuration in a scene.</summary>
public sealed class UiConfigurationDataStorage : UiDataStorage
{
    public override Type AssetType => typeof(UiConfigurationDataStorageAsset);
}
