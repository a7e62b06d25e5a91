namespace Orvane.DataManagement;

/// <summary>Marks the text that identifies a node.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DataStorageNodeIdentifierAttribute : InspectorAttribute;
