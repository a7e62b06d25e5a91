namespace Orvane;

/// <summary>What a subscription runs; those of higher priority run first.</summary>
public interface INotificationTrigger
{
    int priority { get; }

    void Invoke(INotification notification);
}

/// <summary>A trigger for one type of notification.</summary>
public interface INotificationTrigger<TNotification> : INotificationTrigger
    where TNotification : INotification;
