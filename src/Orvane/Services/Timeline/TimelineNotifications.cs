namespace Orvane;

/// <summary>A timeline has started.</summary>
public sealed class NotificationTimelineStart(string timelineId) : BaseNotification
{
    public string timelineId { get; } = timelineId;
}

/// <summary>A timeline has ended.</summary>
public sealed class NotificationTimelineEnd(string timelineId) : BaseNotification
{
    public string timelineId { get; } = timelineId;
}
