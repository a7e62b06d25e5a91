namespace Orvane;

/// <summary>An asset that a manager owns.</summary>
public abstract class ManagedAsset<TManager> : EngineAsset, IManaged<TManager>, IListenAndNotify
    where TManager : Manager
{
    public TManager Manager { get; private set; } = null!;
    public Initialiser Initialiser => Manager.Initialiser;

    public void OnInitialise(TManager ownerManager)
    {
        Ownership.CheckUnbound(Manager);
        Manager = ownerManager;
    }

    public void OnShutdown()
    {
        Ownership.StopListening(Manager, this);
        Manager = null!;
    }

    public override void Dispose()
    {
        OnShutdown();
        base.Dispose();
    }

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
