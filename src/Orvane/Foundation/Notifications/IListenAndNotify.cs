namespace Orvane;

/// <summary>An object that subscriptions are kept under; it has at most one for each type of notification.</summary>
public interface INotificationListener;

/// <summary>Subscribes listeners, and ends all that one subscribes to.</summary>
public interface INotificationListenerSimple : INotificationListener
{
    /// <summary>Subscribes through a trigger, whose priority decides its turn.</summary>
    void Listen<TNotification>(INotificationListener listener, INotificationTrigger<TNotification> trigger)
        where TNotification : INotification;

    /// <summary>Subscribes to exactly one type, not to those derived from it.</summary>
    void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification;

    void StopListener(INotificationListener listener);
}

/// <summary>Subscribes listeners to only those notifications that a predicate accepts.</summary>
public interface INotificationListenerPredicate : INotificationListenerSimple
{
    void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Predicate<TNotification> predicate
    )
        where TNotification : INotification;

    void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Predicate<TPredicateNotification> predicate
    )
        where TActionNotification : INotification;
}

/// <summary>Looks up and ends single subscriptions.</summary>
public interface INotificationListenerComplete : INotificationListenerPredicate
{
    bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification;

    void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification;
}

/// <summary>Posts notifications.</summary>
public interface INotifier
{
    /// <summary>Delivers at once. A subscriber's exception ends the delivery and reaches the caller.</summary>
    void Trigger(INotification notification);
}

/// <summary>Every operation of the notification bus.</summary>
public interface IListenAndNotify : INotificationListenerComplete, INotifier;
