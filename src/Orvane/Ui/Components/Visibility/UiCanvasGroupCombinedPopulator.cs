/*
 * Answers the node's tap event with one yes or no for a whole set of canvas groups. Setup
 * subscribes OnValidUiTap to the node and Shutdown takes it off again; the handler does the work
 * in between, and Refresh has nothing to copy.
 */
namespace Orvane.Ui;

/// <summary>Tells its node whether a tap landed inside any of several canvas groups.</summary>
public sealed class UiCanvasGroupCombinedPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeCombinedCanvasGroup? canvasGroupCombinedData;

    [Authored]
    public CanvasGroup[] combinedCanvasGroup = [];

    public override UiDataStorageNode? Node => canvasGroupCombinedData;

    public override void Register(UiDataStorageNode? node) =>
        canvasGroupCombinedData = (UiDataStorageNodeCombinedCanvasGroup?)node;

    protected override bool Setup()
    {
        // A null array and an empty one are both refused, before anything is subscribed.
        if (combinedCanvasGroup is not { Length: > 0 } || canvasGroupCombinedData is null)
            return false;

        canvasGroupCombinedData.validTapOnUiObjectEventForPopulator += OnValidUiTap;
        return true;
    }

    protected override void Refresh() { }

    protected override void Shutdown() => canvasGroupCombinedData?.validTapOnUiObjectEventForPopulator -= OnValidUiTap;

    /// <summary>
    /// A tap with no target is still reported, as false.
    /// </summary>
    private void OnValidUiTap(StandaloneInputModuleExtended.TouchedObjectInfo tap) =>
        canvasGroupCombinedData?.OnValidUiTap(
            tap.Target is { } tapped && combinedCanvasGroup.Any(group => tapped.Transform.IsWithin(group.Transform))
        );
}
