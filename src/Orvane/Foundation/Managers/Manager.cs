/*
 * Forwards subscription and posting calls to the notification bus of the current initialiser. The
 * bus is looked up at each call and not stored, so after a hand-over the same calls reach the new
 * initialiser's bus. Shutdown ends the subscriptions kept under the manager itself, and not those
 * of other listeners that subscribed through it.
 */
namespace Orvane;

/// <summary>A manager that listens and posts on the bus of whichever initialiser owns it at the time.</summary>
public abstract class Manager : BaseManager, IListenAndNotify
{
    private NotificationManager Bus
    {
        get
        {
            // Turns a call without an initialiser into a clear InvalidOperationException instead
            // of a null dereference.
            ValidateManager();
            return Initialiser.NotificationManager;
        }
    }

    public virtual bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => Bus.IsListening<TNotification>(listener);

    public virtual void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification => Bus.Listen(listener, action);

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        INotificationTrigger<TNotification> trigger
    )
        where TNotification : INotification => Bus.Listen(listener, trigger);

    /// <summary>
    /// The explicit type argument selects the bus's single-type overload, as the two-type one would
    /// match the same arguments.
    /// </summary>
    public virtual void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Predicate<TNotification> predicate
    )
        where TNotification : INotification => Bus.Listen<TNotification>(listener, action, predicate);

    public virtual void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Predicate<TPredicateNotification> predicate
    )
        where TActionNotification : INotification => Bus.Listen(listener, action, predicate);

    public virtual void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification => Bus.StopListener<TNotification>(listener);

    public virtual void StopListener(INotificationListener listener) => Bus.StopListener(listener);

    public virtual void Trigger(INotification notification) => Bus.Trigger(notification);

    protected override void OnShutdown()
    {
        // This needs the initialiser, which the activation token clears only after OnShutdown has
        // returned.
        StopListener(this);
        base.OnShutdown();
    }
}
