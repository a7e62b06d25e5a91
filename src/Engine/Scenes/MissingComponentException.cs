namespace Engine.Scenes;

/// <summary>A component, or an asset that code relies on as one, is not there.</summary>
public sealed class MissingComponentException(string message) : InvalidOperationException(message);
