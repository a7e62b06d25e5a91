namespace Orvane.DataManagement;

/// <summary>The asset by which authoring tools find a project's tables.</summary>
public sealed class DataStorageSettingsAsset : Asset;
