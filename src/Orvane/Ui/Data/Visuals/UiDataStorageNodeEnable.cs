namespace Orvane.Ui;

/// <summary>A selector whose state mirrors a flag, and is the default one while code has not set that.</summary>
public sealed class UiDataStorageNodeEnable : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeEnable.State>
{
    [Authored]
    public BooleanValue enabledSelf = new();

    /// <summary>The selector's states: the flag unset, set, or cleared.</summary>
    public enum State
    {
        Default,
        Enabled,
        Disabled,
    }

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);
        enabledSelf.onSet += OnSet;
        enabledSelf.onChanged += OnChanged;
        enabledSelf.onUnset += OnUnset;
    }

    public override void OnShutdown()
    {
        enabledSelf.onUnset -= OnUnset;
        enabledSelf.onChanged -= OnChanged;
        enabledSelf.onSet -= OnSet;
        base.OnShutdown();
    }

    private void OnSet(bool value) => CurrentState = value ? State.Enabled : State.Disabled;

    private void OnChanged(bool oldValue, bool newValue) => OnSet(newValue);

    private void OnUnset() => CurrentState = State.Default;
}
