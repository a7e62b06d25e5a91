/*
 * Carries a tick both ways: Refresh writes the node's value to the toggle, and the toggle's
 * Changed event passes its state to the node and to the linked object. Setup subscribes only when
 * node and toggle are both there, and Shutdown undoes it.
 */
namespace Orvane.Ui;

/// <summary>Keeps a toggle and its node's tick equal, whichever changes.</summary>
public sealed class UiTogglePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeToggle? toggleData;

    /// <summary>Active exactly while the toggle is ticked.</summary>
    [Authored]
    public SceneObject? toggleOnSceneObject;

    [Authored]
    public Toggle toggle = null!;

    private BooleanValue ticked = null!;

    public override UiDataStorageNode? Node => toggleData;

    public Toggle ToggleComponent => toggle;

    public override void Register(UiDataStorageNode? node) => toggleData = (UiDataStorageNodeToggle?)node;

    protected override bool Setup()
    {
        if (toggleData is null || toggle is null)
            return false;
        toggle.Changed += OnChanged;
        ticked = new(toggleData.ticked, toggle.IsOn);
        // Otherwise only OnChanged sets this object, so its starting state must not depend on the
        // toggle raising an event.
        toggleOnSceneObject?.SetActive(ticked.Value);
        return true;
    }

    protected override void Refresh() => toggle.IsOn = ticked.Value;

    protected override void Shutdown() => toggle.Changed -= OnChanged;

    private void OnChanged(bool value)
    {
        toggleOnSceneObject?.SetActive(value);
        toggleData?.OnTickedChanged(value);
    }
}
