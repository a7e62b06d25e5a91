/*
 * Implements the whole bus interface by default, so that an implementing type supplies only
 * NotificationTarget. The members are explicit interface implementations, so callers reach them
 * through an interface reference and not through the class type. The target is not checked: while
 * it is null, as in a managed object without a manager, a call ends in a NullReferenceException.
 */
namespace Orvane;

/// <summary>Something that passes every notification operation on, unchanged, to the bus behind it.</summary>
public interface INotificationRelay : IListenAndNotify
{
    /// <summary>Where the operations go, looked up at each call.</summary>
    IListenAndNotify NotificationTarget { get; }

    /// <summary>
    /// The INotification constraint is inherited from the interface that declares the method, so it
    /// is not written again here.
    /// </summary>
    bool INotificationListenerComplete.IsListening<TNotification>(INotificationListener listener) =>
        NotificationTarget.IsListening<TNotification>(listener);

    void INotificationListenerSimple.Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action
    ) => NotificationTarget.Listen(listener, action);

    void INotificationListenerSimple.Listen<TNotification>(
        INotificationListener listener,
        INotificationTrigger<TNotification> trigger
    ) => NotificationTarget.Listen(listener, trigger);

    /// <summary>
    /// The single type argument is spelled out to rule out the two-type overload, which accepts the
    /// same arguments.
    /// </summary>
    void INotificationListenerPredicate.Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Predicate<TNotification> predicate
    ) => NotificationTarget.Listen<TNotification>(listener, action, predicate);

    void INotificationListenerPredicate.Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Predicate<TPredicateNotification> predicate
    ) => NotificationTarget.Listen(listener, action, predicate);

    void INotificationListenerComplete.StopListener<TNotification>(INotificationListener listener) =>
        NotificationTarget.StopListener<TNotification>(listener);

    void INotificationListenerSimple.StopListener(INotificationListener listener) =>
        NotificationTarget.StopListener(listener);

    void INotifier.Trigger(INotification notification) => NotificationTarget.Trigger(notification);
}
