namespace Orvane.Ui;

/// <summary>Selects between on, which it is at first, and off.</summary>
public sealed class UiDataStorageNodeSelectorToggle
    : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeSelectorToggle.State>
{
    /// <summary>The two states.</summary>
    public enum State
    {
        On,
        Off,
    }

    public bool CurrentBooleanState
    {
        get => CurrentState == State.On;
        set => CurrentState = value ? State.On : State.Off;
    }
}
