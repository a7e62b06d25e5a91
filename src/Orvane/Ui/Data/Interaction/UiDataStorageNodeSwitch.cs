namespace Orvane.Ui;

/// <summary>A control that each press turns on or off.</summary>
public sealed class UiDataStorageNodeSwitch : UiDataStorageNodeInteractable
{
    [Authored]
    public BooleanValue state = new();

    [Authored]
    public bool defaultState;

    public event Action? toggledAction;
    public event Action<UiDataStorageNodeSwitch>? toggledActionShared;
    public event Action<PointerEvent?>? toggledActionWithData;

    public bool DefaultState => defaultState;

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);
        state.Value = defaultState;
    }

    public void OnPressed(PointerEvent? eventData)
    {
        state.Value = !state.Value;
        toggledAction?.Invoke();
        toggledActionShared?.Invoke(this);
        toggledActionWithData?.Invoke(eventData);
    }

    public void ClearPressedActionList() =>
        (toggledAction, toggledActionShared, toggledActionWithData) = (null, null, null);

    public void ClearAllActions() => ClearPressedActionList();
}
