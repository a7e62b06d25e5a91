namespace Orvane.Ui;

/// <summary>The base of the populators that show one of several authored states, as a selector node says.</summary>
public abstract class UiSelectorPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeSelector? selectorData;

    public override UiDataStorageNode? Node => selectorData;

    public override void Register(UiDataStorageNode? node) => selectorData = (UiDataStorageNodeSelector?)node;

    /// <summary>Forgets objects and components that are about to be destroyed.</summary>
    /// <exception cref="NotImplementedException">This kind of selector cannot be trimmed.</exception>
    public virtual void Dereference(
        IReadOnlySet<SceneObject> dereferenceSceneObjectSet,
        IReadOnlySet<Component> componentList
    ) => throw new NotImplementedException($"{this} cannot be trimmed.");

    protected override bool Setup() => selectorData is not null;
}
