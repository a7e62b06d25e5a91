namespace Orvane.Helper;

/// <summary>Describes where an object is in its scene.</summary>
public static class TransformHelper
{
    /// <summary>The path as "Scene:Root/Child".</summary>
    public static string GetPathOfNames(Transform transform) =>
        transform.Parent is { } parent
            ? $"{GetPathOfNames(parent)}/{transform.Name}"
            : $"{transform.SceneObject.Scene?.Name}:{transform.Name}";
}
