namespace Orvane;

/// <summary>A component that a manager owns, and destroys when it disposes it.</summary>
public abstract class ManagedBehaviour<TManager> : EngineBehaviour, IManaged<TManager>, IListenAndNotify
    where TManager : Manager
{
    public TManager Manager { get; private set; } = null!;
    public Initialiser Initialiser => Manager.Initialiser;

    public virtual void OnInitialise(TManager ownerManager)
    {
        Ownership.CheckUnbound(Manager);
        Manager = ownerManager;
    }

    public virtual void OnShutdown()
    {
        Ownership.StopListening(Manager, this);
        Destroy();
        Manager = null!;
    }

    public void Dispose() => OnShutdown();

    public bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => Manager.IsListening<TNotification>(listener);

    public void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification => Manager.Listen(listener, action);

    public void Listen<TNotification>(INotificationListener listener, INotificationTrigger<TNotification> trigger)
        where TNotification : INotification => Manager.Listen(listener, trigger);

    public void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Predicate<TNotification> predicate
    )
        where TNotification : INotification => Manager.Listen<TNotification>(listener, action, predicate);

    public void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Predicate<TPredicateNotification> predicate
    )
        where TActionNotification : INotification => Manager.Listen(listener, action, predicate);

    public void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification => Manager.StopListener<TNotification>(listener);

    public void StopListener(INotificationListener listener) => Manager.StopListener(listener);

    public void Trigger(INotification notification) => Manager.Trigger(notification);
}
