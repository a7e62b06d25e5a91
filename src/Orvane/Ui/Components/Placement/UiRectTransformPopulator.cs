/*
 * Setup enters the element in the node under id, and Shutdown takes that entry out. With
 * unregisterWhenDisabled set, OnDisable also withdraws the entry and OnEnable puts it back.
 * Refresh stays empty because the node is handed the element itself, not a value to copy.
 */
namespace Orvane.Ui;

/// <summary>Enters its element in a node under an identifier, where the panel's code can find it.</summary>
public sealed class UiRectTransformPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeRectTransform? rectTransformData;

    [Authored]
    public string id = "";

    [Authored]
    public bool unregisterWhenDisabled;

    public override UiDataStorageNode? Node => rectTransformData;
    public RectTransform RectTransform => (RectTransform)Transform;
    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode? node) => rectTransformData = (UiDataStorageNodeRectTransform?)node;

    protected override bool Setup()
    {
        // An empty id would leave the entry without a key to find or remove it by.
        if (rectTransformData is null || string.IsNullOrEmpty(id))
            return false;

        rectTransformData.RegisterInstance(RectTransform, id);
        return true;
    }

    protected override void Refresh() { }

    protected override void Shutdown() => rectTransformData!.UnregisterInstance(id);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Setup is what rejects a missing node, so WasSetup must hold before the node is used
        // here.
        if (WasSetup && unregisterWhenDisabled)
            rectTransformData!.RegisterInstance(RectTransform, id);
    }

    protected override void OnDisable()
    {
        if (WasSetup && unregisterWhenDisabled)
            rectTransformData!.UnregisterInstance(id);
        base.OnDisable();
    }
}
