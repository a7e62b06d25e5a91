/*
 * Subscribes the node's handlers to the control's two press events in Setup and removes them in
 * Shutdown; it copies no values, so Refresh has nothing to do.
 */
namespace Orvane.Ui;

/// <summary>Passes the presses that miss an element on to its node.</summary>
public sealed class UiAntiButtonPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeAntiButton? antiButtonData;

    [Authored]
    public AntiButton antiButton = null!;

    public override UiDataStorageNode? Node => antiButtonData;

    public override void Register(UiDataStorageNode? node) => antiButtonData = (UiDataStorageNodeAntiButton?)node;

    protected override bool Setup()
    {
        // With either reference missing, neither event is subscribed.
        if (antiButtonData is null || antiButton is null)
            return false;
        antiButton.onPressedDown += antiButtonData.OnPressedDown;
        antiButton.onPressedUp += antiButtonData.OnPressedUp;
        return true;
    }

    protected override void Refresh() { }

    protected override void Shutdown()
    {
        if (antiButtonData is null)
            return;
        // The removal only matches while antiButtonData is still the node that Setup subscribed.
        antiButton.onPressedDown -= antiButtonData.OnPressedDown;
        antiButton.onPressedUp -= antiButtonData.OnPressedUp;
    }
}
