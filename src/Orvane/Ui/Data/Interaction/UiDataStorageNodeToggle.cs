namespace Orvane.Ui;

/// <summary>A tick box. A change that nobody has subscribed to is posted as a <see cref="UiToggleNotification"/>.</summary>
public sealed class UiDataStorageNodeToggle : UiDataStorageNode
{
    [Authored]
    public BooleanValue ticked = new();

    public event Action<bool>? tickedAction;

    public void OnTickedChanged(bool value)
    {
        ticked.Value = value;
        if (tickedAction is null)
            Manager.Trigger(new UiToggleNotification(this, value));
        else
            tickedAction(value);
    }
}
