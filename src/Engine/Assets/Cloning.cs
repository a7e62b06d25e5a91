namespace Engine.Assets;

/// <summary>
/// Clones scene objects and assets. A clone is constructed afresh and given the source's <see cref="AuthoredAttribute"/>
/// fields at their current values: collections and plain records deeply, references into the cloned tree (method
/// delegates too) remapped, and references to assets and other objects shared.
/// </summary>
public static class Cloning
{
    /// <summary>
    /// Clones a scene object, an asset, or the object of a component and returns the same component of the clone.
    /// A cloned object keeps its local placement, under <paramref name="parent"/> or as a root of the active scene.
    /// </summary>
    public static T Clone<T>(this T source, Transform? parent = null)
        where T : EngineObject =>
        source is Asset asset ? (T)(EngineObject)Cloner.CopyAsset(asset) : Spawn(source, parent, null);

    /// <summary>Clones an object to a place in the world, where it stands before its hooks run.</summary>
    public static T Clone<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => Spawn(source, parent, (position, rotation));

    /// <summary>Clones an object into a blueprint, for building into another one.</summary>
    public static SceneObject CloneAsBlueprint(this SceneObject source) => Cloner.CopyTree(source);

    /// <summary>Copies a plain record or a collection the way an authored field is copied.</summary>
    public static T CopyRecord<T>(T source) => Cloner.CopyRecord(source);

    private static T Spawn<T>(T source, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement)
        where T : EngineObject
    {
        var component = source as Component;
        var original = component?.SceneObject ?? source as SceneObject;
        var copy = Cloner.CopyTree(original ?? throw new ArgumentException("An asset has no place.", nameof(source)));
        // Picked now, because the hooks may add and remove components.
        EngineObject result = component is null ? copy : copy.Components[original.IndexOf(component)];

        copy.Transform.Link(parent, parent is null ? Stage.ActiveScene : parent.SceneObject.Scene);
        if (placement is { } place)
            (copy.Transform.Position, copy.Transform.Rotation) = place;
        copy.RefreshActivity();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
        return (T)result;
    }
}
