namespace Template;

/// <summary>The UI data that belongs to no one panel.</summary>
public sealed class UiConfigurationDataStorageAsset : UiDataStorageAsset;
