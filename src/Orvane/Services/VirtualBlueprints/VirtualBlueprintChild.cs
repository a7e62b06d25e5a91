namespace Orvane.VirtualBlueprintManagement;

/// <summary>Holds only a reference to a blueprint, and puts a fresh clone of it under its object when created.</summary>
public sealed class VirtualBlueprintChild : EngineBehaviour
{
    public const string virtualPrefix = "Virtual_";

    [Authored]
    public SceneObject? childBlueprint;

    public SceneObject? ChildBlueprint => childBlueprint;
    public SceneObject? InstantiatedObject { get; private set; }
    public bool HasInstantiatedObject => InstantiatedObject.IsAlive();
    public bool HasReferenceToInstantiate => childBlueprint.IsAlive();

    /// <summary>Names another blueprint, without rebuilding the child.</summary>
    public void SetChildBlueprint(SceneObject? virtualChildBlueprint) => childBlueprint = virtualChildBlueprint;

    /// <summary>Replaces every child of the object by a clone of the blueprint.</summary>
    public void InstantiateVirtualChild()
    {
        foreach (var child in Transform)
            child.SceneObject.Destroy();
        if (!childBlueprint.IsAlive())
        {
            Name = "Virtual_NoChildAssigned";
            return;
        }

        var instance = childBlueprint.Clone(Vector3.Zero, Quaternion.Identity);
        Name = virtualPrefix + instance.Name;
        SetObjectAsChild(instance);
        instance.AddComponent<SceneNestedObject>();
    }

    /// <summary>Puts an object at this one's origin, where it grows and shrinks with its new ancestors.</summary>
    public void SetObjectAsChild(SceneObject go)
    {
        var (placed, scale) = (go.Transform, go.Transform.WorldScale);
        placed.SetParent(Transform);
        (placed.LocalPosition, placed.LocalRotation, placed.LocalScale) = (Vector3.Zero, Quaternion.Identity, scale);
        InstantiatedObject = go;
    }

    public void DestroyInstantiatedObject()
    {
        InstantiatedObject?.DestroyNow();
        InstantiatedObject = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!HasInstantiatedObject)
            InstantiateVirtualChild();
    }
}
