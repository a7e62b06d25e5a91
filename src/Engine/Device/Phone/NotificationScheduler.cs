namespace Engine.Device;

/// <summary>
/// Queues notifications while the game is in front, and hands them to the phone only while it is away, so that a
/// player who is playing is never reminded to.
/// </summary>
public sealed class NotificationScheduler : Component
{
    private readonly OrderedDictionary<int, DeviceNotification> queue = [];
    private bool initialised;

    public void Initialise(IEnumerable<NotificationChannel> channels)
    {
        foreach (var channel in channels)
            Phone.Notifications.Register(channel);
        initialised = true;
        TakeBack();
    }

    /// <summary>Queues a notification, in place of any with the same identifier.</summary>
    public void Schedule(DeviceNotification notification) => queue[notification.Id] = notification;

    public void Cancel(int id) => queue.Remove(id);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            HandOver();
        else
            TakeBack();
    }

    protected override void OnAppQuit() => HandOver();

    protected override void OnDestroy() => HandOver();

    private void HandOver()
    {
        if (!initialised || !Phone.Notifications.Enabled)
            return;

        var now = Time.LocalNow;
        foreach (var notification in queue.Values)
        {
            var due = now + notification.RescheduleDelay ?? notification.DeliveryTime;
            if (due > now)
                Phone.Notifications.Post(notification with { DeliveryTime = due });
        }
        queue.Clear();
    }

    private void TakeBack()
    {
        if (!initialised)
            return;

        foreach (var notification in Phone.Notifications.TakeBack())
            queue.TryAdd(notification.Id, notification);
    }
}
