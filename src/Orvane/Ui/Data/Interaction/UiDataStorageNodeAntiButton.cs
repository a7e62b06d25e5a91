namespace Orvane.Ui;

/// <summary>Reports the presses that begin outside its element.</summary>
public sealed class UiDataStorageNodeAntiButton : UiDataStorageNode
{
    public event Action? pressedDownAction;
    public event Action? pressedUpAction;

    public void OnPressedDown() => pressedDownAction?.Invoke();

    public void OnPressedUp() => pressedUpAction?.Invoke();

    public void ClearPressedDownActionList() => pressedDownAction = null;

    public void ClearPressedUpActionList() => pressedUpAction = null;

    public void ClearAllActions() => (pressedDownAction, pressedUpAction) = (null, null);
}
