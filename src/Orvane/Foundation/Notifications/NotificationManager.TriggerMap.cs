/*
 * Keeps the subscriptions to one notification type in two collections: a dictionary that finds a
 * listener's trigger, and a list in priority order that drives delivery. Add and Remove change
 * both, and the two must hold the same triggers. Deliver walks the list only, while GetListener
 * and ValidateListener ask the dictionary.
 */
namespace Orvane;

public partial class NotificationManager
{
    /// <summary>The subscriptions to one type of notification, highest priority first.</summary>
    internal sealed class TriggerMap(Type notificationType)
    {
        public readonly Type notificationType = notificationType;

        private static readonly PriorityHighToLowComparer priorityComparer = new();

        /// <summary>
        /// Keyed by identity, so two listeners that count as equal still have separate
        /// subscriptions.
        /// </summary>
        private readonly DeferredDictionary<INotificationListener, INotificationTrigger> triggersByListener = new(
            ReferenceEqualityComparer.Instance
        );
        private readonly DeferredList<INotificationTrigger> sortedTriggers = [];

        public bool IsEmpty => triggersByListener.Count == 0;

        public void Add(INotificationListener listener, INotificationTrigger trigger)
        {
            triggersByListener.Add(listener, trigger);
            sortedTriggers.Insert(trigger, FindPlace);
        }

        public void Remove(INotificationListener listener)
        {
            // The list goes first because finding its trigger needs the dictionary entry that the
            // next line removes.
            sortedTriggers.Remove(triggersByListener[listener]);
            triggersByListener.Remove(listener);
        }

        public void Deliver(INotification notification)
        {
            // Nothing is caught here: an exception from one trigger ends the delivery and reaches
            // whoever posted.
            foreach (var trigger in sortedTriggers.Walk())
                trigger.Invoke(notification);
        }

        public INotificationListener GetListener(INotificationTrigger trigger) =>
            triggersByListener.Keys.FirstOrDefault(listener => triggersByListener[listener] == trigger)
            ?? throw new ArgumentOutOfRangeException(nameof(trigger), "Cannot find the specified trigger.");

        public void ValidateListener(INotificationListener listener, bool expectListener)
        {
            var present = triggersByListener.ContainsKey(listener);
            if (present != expectListener)
                throw new InvalidOperationException(
                    $"Listener mismatch in {this} (expectedListener={expectListener}, listenerPresent={present}, listener={listener})"
                );
        }

        public override string ToString() => TypeHelper.GetStringForSerialisableData(this);

        // Among equal priorities a trigger goes in front of whichever the search meets first, so the order of
        // delivery is fixed but is not the order of subscription.
        private static int FindPlace(List<INotificationTrigger> triggers, INotificationTrigger trigger)
        {
            // A miss returns the complement of the insertion index. With priorities 10, 5, 0 and a
            // new 7, the search gives -2, and ~(-2) is 1, between 10 and 5.
            var index = triggers.BinarySearch(trigger, priorityComparer);
            return index >= 0 ? index : ~index;
        }
    }

    private sealed class PriorityHighToLowComparer : Comparer<INotificationTrigger>
    {
        /// <summary>
        /// The operands are swapped to sort downwards: for x = 10 and y = 5 the result is negative,
        /// so 10 comes first.
        /// </summary>
        public override int Compare(INotificationTrigger? x, INotificationTrigger? y) =>
            y!.priority.CompareTo(x!.priority);
    }
}
