namespace Orvane.Ui;

/// <summary>Activates and deactivates an object, which may be its own.</summary>
public sealed class UiEnablePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeEnable? enableData;

    [Authored]
    public SceneObject enableSceneObject = null!;

    private BooleanValue enabledSelf = null!;

    public override UiDataStorageNode? Node => enableData;
    protected override bool useObservers => true;

    /// <summary>Binds a node, and activates the populator's own object so that it gets to start.</summary>
    public override void Register(UiDataStorageNode? node)
    {
        enableData = (UiDataStorageNodeEnable?)node;
        SceneObject.SetActive(true);
    }

    protected override bool Setup()
    {
        if (enableSceneObject is null || enableData is null)
            return false;

        enabledSelf = new(enableData.enabledSelf, enableSceneObject.ActiveSelf);
        return true;
    }

    protected override void Refresh() => enableSceneObject.SetActive(enabledSelf.Value);

    // An unset shows the object as it was authored at once, rather than from the next refresh on.
    protected override void RegisterObservers()
    {
        RegisterForObservation(enabledSelf);
        enabledSelf.onDataValueUnset += Refresh;
    }

    protected override void UnregisterObservers()
    {
        enabledSelf.onDataValueUnset -= Refresh;
        UnregisterForObservation(enabledSelf);
    }
}
