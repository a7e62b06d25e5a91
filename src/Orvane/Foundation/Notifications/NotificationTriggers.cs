namespace Orvane;

/// <summary>A trigger with a given priority.</summary>
public abstract class BaseNotificationTrigger<TNotification>(int priority) : INotificationTrigger<TNotification>
    where TNotification : INotification
{
    public int priority { get; protected set; } = priority;

    public abstract void Invoke(INotification notification);
}

/// <summary>A trigger that calls an action.</summary>
public class NotificationTriggerAction<TActionNotification>(Action<TActionNotification> action, int priority = 0)
    : BaseNotificationTrigger<TActionNotification>(priority)
    where TActionNotification : INotification
{
    public override void Invoke(INotification notification) => action((TActionNotification)notification);
}

/// <summary>A trigger that calls an action for the notifications that a predicate accepts.</summary>
public sealed class NotificationTriggerPredicate<TActionNotification, TPredicateNotification>(
    Action<TActionNotification> action,
    Predicate<TPredicateNotification> predicate,
    int priority = 0
) : NotificationTriggerAction<TActionNotification>(action, priority)
    where TActionNotification : INotification
{
    public override void Invoke(INotification notification)
    {
        if (predicate((TPredicateNotification)notification))
            base.Invoke(notification);
    }
}
