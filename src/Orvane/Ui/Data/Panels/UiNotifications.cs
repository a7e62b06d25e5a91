namespace Orvane.Ui;

/// <summary>A panel has opened or closed.</summary>
public sealed class NotificationUiPanel(UiManager.Panel panel, NotificationUiPanel.State state) : INotification
{
    /// <summary>What has become of the panel.</summary>
    public enum State
    {
        Opened,
        Closed,
    }

    public UiManager.Panel Panel { get; } = panel;
    public State PanelState { get; } = state;
}

/// <summary>Opaque UI has come to cover some of the screen.</summary>
public sealed class ScreenHasBecomeOccludedByUiNotification : INotification;

/// <summary>Opaque UI no longer covers any of the screen.</summary>
public sealed class ScreenHasStoppedBeingOccludedByUiNotification : INotification;

/// <summary>A button has been pressed.</summary>
public sealed class UiButtonNotification(UiDataStorageNodeButton data) : BaseNotification
{
    public readonly UiDataStorageNodeButton Data = data;
}

/// <summary>A text field has been used.</summary>
public sealed class UiInputNotification(UiDataStorageNodeInput data) : BaseNotification
{
    public readonly UiDataStorageNodeInput Data = data;
}

/// <summary>A tick box has changed.</summary>
public sealed class UiToggleNotification(UiDataStorageNodeToggle data, bool ticked) : BaseNotification
{
    public readonly UiDataStorageNodeToggle Data = data;
    public readonly bool Ticked = ticked;
}
