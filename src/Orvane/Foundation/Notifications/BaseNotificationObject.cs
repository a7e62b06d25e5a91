/*
 * Lets an asset subscribe and post through a bus that it takes from an initialiser at set-up.
 * Create builds the asset and runs Setup on it; before that, the listening and posting calls
 * throw. The bus is stored and not looked up again, so the object stays with the one it was given
 * until another Setup. The generic variant adds a proxy that must arrive together with the
 * initialiser, and it blocks the entry points that would leave the proxy out.
 */
namespace Orvane.EngineWrapper;

/// <summary>An asset that listens and posts on the bus of the initialiser that it was set up with.</summary>
public abstract class BaseNotificationObject : EngineAsset, IListenAndNotify
{
    /// <summary>
    /// Null until Setup; Reset leaves it in place.
    /// </summary>
    private NotificationManager? notificationManager;

    /// <summary>Set by <see cref="Setup"/>.</summary>
    public IInitialiser initialiser { get; private set; } = null!;

    private NotificationManager Bus => notificationManager ?? throw WrapperErrors.NotLive(this);

    public static TController Create<TController>(IInitialiser initialiser)
        where TController : BaseNotificationObject
    {
        // The inherited parameterless Create yields an asset without a bus, so Setup has to follow
        // before the asset is handed out.
        var created = Create<TController>();
        created.Setup(initialiser);
        return created;
    }

    public virtual void Setup(IInitialiser initialiser)
    {
        this.initialiser = initialiser;
        notificationManager = initialiser.GetManager<NotificationManager>();
    }

    /// <summary>Ends the object's executors and subscriptions; it stays set up and may subscribe again.</summary>
    public override void Reset()
    {
        base.Reset();
        // Reads the field and not Bus, so that a reset before Setup passes quietly instead of
        // throwing.
        notificationManager?.StopListener(this);
    }

    public override void Dispose()
    {
        notificationManager?.StopListener(this);
        base.Dispose();
    }

    public bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => Bus.IsListening<TNotification>(listener);

    /// <summary>
    /// The listener can be an object other than this one. Its subscriptions are kept under that
    /// listener, so this object's Reset and Dispose do not end them.
    /// </summary>
    public void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification => Bus.Listen(listener, action);

    public void Listen<TNotification>(INotificationListener listener, INotificationTrigger<TNotification> trigger)
        where TNotification : INotification => Bus.Listen(listener, trigger);

    /// <summary>
    /// Naming one type argument keeps the call on the single-type overload; inference would also
    /// match the two-type one.
    /// </summary>
    public void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Predicate<TNotification> predicate
    )
        where TNotification : INotification => Bus.Listen<TNotification>(listener, action, predicate);

    public void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Predicate<TPredicateNotification> predicate
    )
        where TActionNotification : INotification => Bus.Listen(listener, action, predicate);

    public void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification => Bus.StopListener<TNotification>(listener);

    public void StopListener(INotificationListener listener) => Bus.StopListener(listener);

    public void Trigger(INotification notification) => Bus.Trigger(notification);
}

/// <summary>A notification object that is set up with a proxy to work through.</summary>
public abstract class BaseNotificationObject<TProxy> : BaseNotificationObject
{
    /// <summary>Set from the set-up until the disposal.</summary>
    public TProxy proxy { get; private set; } = default!;

    /// <summary>Always fails, for want of a proxy.</summary>
    public static new TObject Create<TObject>(IInitialiser initialiser)
        where TObject : BaseNotificationObject =>
        throw new InvalidOperationException("Call Create(initialiser, proxy) instead.");

    public static TController Create<TController>(IInitialiser initialiser, TProxy proxy)
        where TController : BaseNotificationObject<TProxy>
    {
        var created = Create<TController>();
        created.Setup(initialiser, proxy);
        return created;
    }

    /// <summary>Always fails, for want of a proxy.</summary>
    public sealed override void Setup(IInitialiser initialiser) =>
        throw new InvalidOperationException("Incorrect version of Setup() called.");

    public virtual void Setup(IInitialiser initialiser, TProxy proxy)
    {
        // Goes to the base version directly, because the one-argument Setup of this class throws.
        base.Setup(initialiser);
        this.proxy = proxy;
    }

    public override void Dispose()
    {
        // The proxy is gone before the base disposal runs, so an override that needs it must use
        // it before calling this method.
        proxy = default!;
        base.Dispose();
    }
}
