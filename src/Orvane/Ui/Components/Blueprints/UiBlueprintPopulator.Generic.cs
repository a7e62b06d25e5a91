namespace Orvane.Ui;

/// <summary>Keeps one instance of a node's blueprint under the node's parent, replacing and moving it as they change.</summary>
public abstract class UiBlueprintPopulator<T> : UiPopulator
    where T : UiDataStorageNodeBlueprint
{
    /// <summary>What the node is told when the blueprint changes; empty tells it nothing.</summary>
    [Authored]
    public string id = "";

    [Authored]
    public bool firstSibling;

    /// <summary>The live instance. An authored one is the default blueprint, and makes way for a copy of itself.</summary>
    [Authored]
    public SceneObject? blueprintInstance;

    [Authored]
    public T? blueprintData;

    private SceneObject? blueprintReference;
    private UiDataStorageNode.RectTransformChild parentReference;
    private Transform? parentTransform;
    private LocalPlacement placement;
    private BlueprintValue blueprint = null!;
    private RectTransformChildValue parent = null!;

    public override UiDataStorageNode? Node => blueprintData;

    public override void Register(UiDataStorageNode? node) => blueprintData = (T?)node;

    protected override bool Setup()
    {
        if (blueprintData is null)
            return false;

        Initialise();
        return true;
    }

    protected virtual void Initialise()
    {
        blueprint = new(blueprintData!.blueprint, blueprintInstance);
        parent = new(blueprintData.parent, Transform as RectTransform);
    }

    protected override void Refresh()
    {
        var wanted = blueprint.Value.OrNull();
        var holdsAuthoredInstance = blueprintReference is null && blueprintInstance is not null;
        if (wanted != blueprintReference.OrNull() || holdsAuthoredInstance)
            Replace(wanted);

        if (parent.Value == parentReference)
            return;

        ResolveParent();
        if (blueprintInstance.IsAlive())
            Attach();
    }

    /// <summary>Destroys the instance, at the end of the frame.</summary>
    protected virtual void Destroy()
    {
        blueprintInstance.OrNull()?.Destroy();
        blueprintInstance = null;
    }

    protected virtual void Spawn()
    {
        placement = LocalPlacement.Of(blueprintReference!.Transform);
        blueprintInstance = blueprintReference.Clone();
        Attach();
    }

    /// <summary>Puts the instance under the parent, placed as its blueprint was.</summary>
    protected virtual void Attach()
    {
        placement.Attach(blueprintInstance!.Transform, parentTransform);
        if (firstSibling)
            blueprintInstance.Transform.MoveToFirstSibling();
    }

    private void Replace(SceneObject? wanted)
    {
        blueprintReference = wanted;
        if (blueprintInstance is not null)
            Destroy();
        if (wanted is not null)
        {
            ResolveParent();
            Spawn();
        }
        if (!string.IsNullOrEmpty(id))
            blueprintData!.OnBlueprintChanged(id);
    }

    private void ResolveParent()
    {
        parentReference = parent.Value;
        parentTransform = parentReference.RectTransform.OrNull() ?? Transform;
    }
}
