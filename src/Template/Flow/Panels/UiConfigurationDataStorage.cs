namespace Template;

/// <summary>Holds the UI configuration in a scene.</summary>
public sealed class UiConfigurationDataStorage : UiDataStorage
{
    public override Type AssetType => typeof(UiConfigurationDataStorageAsset);
}

/// <summary>The UI data that belongs to no one panel.</summary>
public sealed class UiConfigurationDataStorageAsset : UiDataStorageAsset;
