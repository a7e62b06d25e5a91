namespace Orvane.Utilities.AssetManagement;

/// <summary>A walk through an asset mapping found no branch to take.</summary>
public sealed class AssetMappingNotFoundException(string message) : Exception(message);
