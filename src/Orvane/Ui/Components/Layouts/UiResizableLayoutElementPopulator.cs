/*
 * Opens or closes a resizable element to match a boolean in its data node, and reports the
 * element's progress back to that node. Setup subscribes to the element's two events, lends it a
 * clock and applies the first state; Shutdown takes the clock and the subscriptions back.
 */
namespace Orvane.Ui;

/// <summary>Unfolds and folds an element as its node says, on the UI's clock, and tells the node how far it has got.</summary>
public sealed class UiResizableLayoutElementPopulator : UiPopulator
{
    [Authored]
    public ResizableLayoutElement layoutElement = null!;

    [Authored]
    public UiDataStorageNodeResizableLayoutElement? layoutElementData;

    private BooleanValue expanded = null!;

    public override UiDataStorageNode? Node => layoutElementData;

    public override void Register(UiDataStorageNode? node) =>
        layoutElementData = (UiDataStorageNodeResizableLayoutElement?)node;

    protected override bool Setup()
    {
        if (layoutElement is null || layoutElementData is not { } node)
            return false;

        expanded = new(node.expanded, layoutElement.Expanded);
        layoutElement.ElementHasResized += OnElementResized;
        layoutElement.ElementIsResizing += OnElementResizing;
        // Holds the node present at Setup, so a later Register does not change the clock until
        // Setup runs again.
        layoutElement.SetDeltaTimeFunction(() => node.Manager.DeltaTime);
        RefreshLayoutElement();
        return true;
    }

    protected override void Refresh()
    {
        // Expanded tells the target, not the arrival, so a move under way is left alone. Calling
        // Expand on each pass would put the expansion back to 0 and the element would not finish
        // opening.
        if (expanded.Value != layoutElement.Expanded)
            RefreshLayoutElement();
    }

    protected override void Shutdown()
    {
        layoutElement.SetDeltaTimeFunction(null);
        layoutElement.ElementHasResized -= OnElementResized;
        layoutElement.ElementIsResizing -= OnElementResizing;
    }

    private void RefreshLayoutElement()
    {
        if (expanded.Value)
            layoutElement.Expand();
        else
            layoutElement.Contract();
    }

    /// <summary>
    /// Arrival brings 0 or 1, which the node receives as false or true.
    /// </summary>
    private void OnElementResized(float size) => layoutElementData!.OnResized(size > float.Epsilon);

    private void OnElementResizing(float size) => layoutElementData!.OnResizing();
}
