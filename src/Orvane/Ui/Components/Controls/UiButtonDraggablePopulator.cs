namespace Orvane.Ui;

/// <summary>A button populator that also reports drags, at most one a frame, to a draggable button's node.</summary>
public sealed class UiButtonDraggablePopulator : UiButtonPopulator, IDragHandler
{
    private PointerEvent? dragData;

    public void OnDrag(PointerEvent drag) => dragData = drag;

    protected override void Refresh()
    {
        base.Refresh();
        (var drag, dragData) = (dragData, null);
        if (drag is not null && TakesInput)
            (buttonData as UiDataStorageNodeDraggableButton)?.OnDrag(drag);
    }

    protected override void OnDisable()
    {
        dragData = null;
        base.OnDisable();
    }
}
