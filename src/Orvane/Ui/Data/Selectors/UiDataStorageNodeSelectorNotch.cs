namespace Orvane.Ui;

/// <summary>Selects by whether the screen has a notch.</summary>
public sealed class UiDataStorageNodeSelectorNotch
    : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeSelectorNotch.State>
{
    /// <summary>The shapes of screen.</summary>
    public enum State
    {
        None,
        IPhoneX,
    }

    public override string? CurrentStateString
    {
        get => DeviceHelper.IsIPhoneX ? nameof(State.IPhoneX) : nameof(State.None);
        set => throw new InvalidOperationException("The Notch value cannot be set");
    }
}
