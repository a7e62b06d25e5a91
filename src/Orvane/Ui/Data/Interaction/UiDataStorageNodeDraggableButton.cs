namespace Orvane.Ui;

/// <summary>A button that also reports drags.</summary>
public sealed class UiDataStorageNodeDraggableButton : UiDataStorageNodeButton
{
    public event Action<PointerEvent>? dragAction;

    public void OnDrag(PointerEvent eventData) => dragAction?.Invoke(eventData);
}
