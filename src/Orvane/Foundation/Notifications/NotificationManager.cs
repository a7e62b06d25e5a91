/*
 * Routes a posted notification to the listeners subscribed to its type. Each subscription is
 * recorded twice: the trigger sits in the TriggerMap of its type, and the type sits in the
 * ListenerMap of its listener. The Listen overloads end in the one that takes a trigger, which
 * writes both records, and the StopListener methods take both away. Trigger needs only the first
 * record, while the second answers IsListening and lets a listener leave without a search through
 * the types.
 */
namespace Orvane;

/// <summary>
/// The synchronous notification bus of a scene. Subscriptions may change during a delivery: one that has ended is
/// skipped, and a new one is first served by the next post.
/// </summary>
public partial class NotificationManager : BaseManager, IListenAndNotify
{
    [DebugLogging.Category]
    public const string logCategory = "Orvane.NotificationManager";

    /// <summary>
    /// A type has an entry only from its first subscription until its last one ends.
    /// </summary>
    private readonly Dictionary<Type, TriggerMap> triggerMapsByNotificationType = [];
    private readonly Dictionary<INotificationListener, ListenerMap> listenerMapByListener = new(
        ReferenceEqualityComparer.Instance
    );

    public virtual bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => IsListening(typeof(TNotification), listener);

    public virtual void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification => Listen(listener, new NotificationTriggerAction<TNotification>(action));

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Predicate<TNotification> predicate
    )
        where TNotification : INotification => Listen<TNotification, TNotification>(listener, action, predicate);

    /// <summary>
    /// The subscription is filed under the action's type alone. The predicate's type serves only
    /// for a cast at delivery, so a notification that does not fit it makes that delivery throw.
    /// </summary>
    public virtual void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Predicate<TPredicateNotification> predicate
    )
        where TActionNotification : INotification =>
        Listen(
            listener,
            new NotificationTriggerPredicate<TActionNotification, TPredicateNotification>(action, predicate)
        );

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        INotificationTrigger<TNotification> trigger
    )
        where TNotification : INotification
    {
        CheckListener(listener);
        var type = typeof(TNotification);
        if (!triggerMapsByNotificationType.TryGetValue(type, out var triggerMap))
            triggerMapsByNotificationType[type] = triggerMap = new TriggerMap(type);
        // The trigger map has to accept the trigger before the listener's own record is touched.
        triggerMap.Add(listener, trigger);

        if (!listenerMapByListener.TryGetValue(listener, out var listenerMap))
            listenerMapByListener[listener] = listenerMap = new ListenerMap();
        listenerMap.notificationTypes.Add(type);
    }

    public virtual void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification
    {
        CheckListener(listener);
        var type = typeof(TNotification);
        // Stopping a subscription that does not exist does nothing. Taking the type out of the set
        // is also the test that a trigger is there for RemoveTrigger to find.
        if (!listenerMapByListener.TryGetValue(listener, out var map) || !map.notificationTypes.Remove(type))
            return;

        RemoveTrigger(type, listener);
        // An empty record must not stay behind, since ValidateListenerRemoval takes the mere
        // presence of the key as a remaining subscription.
        if (map.notificationTypes.Count == 0)
            listenerMapByListener.Remove(listener);
    }

    public virtual void StopListener(INotificationListener listener)
    {
        CheckListener(listener);
        // The record is detached first, and RemoveTrigger changes only the trigger maps, so the
        // set is not altered while it is walked.
        if (listenerMapByListener.Remove(listener, out var map))
            foreach (var type in map.notificationTypes)
                RemoveTrigger(type, listener);
    }

    /// <summary>
    /// The lookup uses the exact runtime type: subscribers to a base class or an interface of the
    /// notification are not reached.
    /// </summary>
    public virtual void Trigger(INotification notification) => Trigger(notification.GetType(), notification);

    /// <summary>Delivers to the subscribers of a given type rather than to those of the notification's own.</summary>
    public void Trigger(Type notificationType, INotification notification)
    {
        // A type without subscribers is ignored. If the last listener leaves during a delivery,
        // the map drops out of the dictionary, and a listener that then subscribes gets a new map
        // which the running delivery does not visit.
        if (triggerMapsByNotificationType.TryGetValue(notificationType, out var triggerMap))
            triggerMap.Deliver(notification);
    }

    /// <summary>Fails unless both sides of the bus's records say what is expected about one subscription.</summary>
    public void ValidateMaps(
        Type notificationType,
        INotificationListener listener,
        bool expectMap,
        bool expectListenerMap
    )
    {
        // The listener's record is compared with expectListenerMap, and the type's trigger map
        // with expectMap.
        if (IsListening(notificationType, listener) != expectListenerMap)
            throw new InvalidOperationException("Map validation failed");
        triggerMapsByNotificationType.GetValueOrDefault(notificationType)?.ValidateListener(listener, expectMap);
    }

    /// <summary>Fails if a listener still has a subscription.</summary>
    public void ValidateListenerRemoval(INotificationListener listener)
    {
        if (listenerMapByListener.ContainsKey(listener))
            throw new InvalidOperationException($"Listener {listener} is still present in listener-map");
    }

    private static void CheckListener(INotificationListener? listener)
    {
        if (listener is null)
            throw new ArgumentException("Specified notificationListener cannot be null");
    }

    private bool IsListening(Type type, INotificationListener listener) =>
        listenerMapByListener.TryGetValue(listener, out var map) && map.notificationTypes.Contains(type);

    private void RemoveTrigger(Type type, INotificationListener listener)
    {
        // The indexer throws for an unknown type, so callers must first have found the type in the
        // listener's record.
        var triggerMap = triggerMapsByNotificationType[type];
        triggerMap.Remove(listener);
        if (triggerMap.IsEmpty)
            triggerMapsByNotificationType.Remove(type);
    }

    private sealed class ListenerMap
    {
        public readonly HashSet<Type> notificationTypes = [];
    }
}
