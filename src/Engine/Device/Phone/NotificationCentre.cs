namespace Engine.Device;

/// <summary>The phone's service that shows notifications at their time while the game is not running.</summary>
public interface INotificationCentre
{
    /// <summary>Whether the game may show notifications.</summary>
    bool Enabled { get; set; }

    void Register(NotificationChannel channel);

    void Post(DeviceNotification notification);

    /// <summary>Withdraws all that was posted, shown or not, and returns it.</summary>
    IReadOnlyList<DeviceNotification> TakeBack();
}

/// <summary>How much attention a notification asks for.</summary>
public enum NotificationStyle
{
    None,
    Silent,
    Default,
    PopUp,
}

/// <summary>How much of a notification a locked phone shows.</summary>
public enum NotificationPrivacy
{
    Secret,
    Private,
    Public,
}

/// <summary>A kind of notification, as the phone's settings list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public NotificationStyle Style { get; init; } = NotificationStyle.PopUp;
    public bool ShowsBadge { get; init; }
    public bool ShowLights { get; init; }
    public bool Vibrates { get; init; }
    public bool HighPriority { get; init; }
    public NotificationPrivacy Privacy { get; init; } = NotificationPrivacy.Public;
    public IReadOnlyList<long>? VibrationPattern { get; init; }
}

/// <summary>A message for the player, due at a local time.</summary>
public sealed record DeviceNotification(int Id, string Group, string Title, string Body, DateTime DeliveryTime)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }

    /// <summary>When set, the notification falls due this long after each time that the player leaves the game.</summary>
    public TimeSpan? RescheduleDelay { get; init; }
}

/// <summary>Stands in for the notification centre by holding what it is given.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private List<DeviceNotification> posted = [];

    public bool Enabled { get; set; } = true;
    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;
    public IReadOnlyList<DeviceNotification> Posted => posted;

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Post(DeviceNotification notification) => posted.Add(notification);

    public IReadOnlyList<DeviceNotification> TakeBack() => Interlocked.Exchange(ref posted, []);
}
