namespace Orvane;

/// <summary>The player opened one of the device's local notifications.</summary>
public sealed class NotificationLocalNotificationOpened(string title) : BaseNotification
{
    public readonly string title = title;
}

/// <summary>A local notification was scheduled on the device.</summary>
public sealed class NotificationLocalNotificationScheduled(string title) : BaseNotification
{
    public readonly string title = title;
}
