namespace Orvane;

/// <summary>Marks an object that another object of its scene made as its child.</summary>
public sealed class SceneNestedObject : Component;
