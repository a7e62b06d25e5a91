namespace Orvane.Utilities.Adverts;

// How the platform's callbacks reach the main thread. Those of requests and displays belong to the scene that asked, so
// they go through holders that a deactivation voids. What arrives after the shutdown is dropped.
public abstract partial class AdvertManager
{
    // Weak, because most callbacks of a display are never called: they live only as long as the platform keeps them.
    private readonly HashSet<WeakReference<IDeactivableAction>> deactivatableActionSet = [];

    private interface IDeactivableAction
    {
        /// <summary>Makes every queued or later invocation do nothing.</summary>
        void Deactivate();
    }

    /// <summary>Queues an action for the main thread, from any thread. A deactivation does not void it.</summary>
    protected void SafeInvoke(Action? action)
    {
        if (action is not null)
            base.Initialiser?.ExecutionManager.TryEnqueueExecution(action);
    }

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    protected void SafeInvoke<T>(T value, Action<T>? action) => SafeInvoke(() => action?.Invoke(value));

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    protected void SafeInvoke<T1, T2>(T1 firstValue, T2 secondValue, Action<T1, T2>? action) =>
        SafeInvoke(() => action?.Invoke(firstValue, secondValue));

    private Action OnMainThread(Action action) => new SafeAction(this, action).Invoke;

    private Action<T> OnMainThread<T>(Action<T> action) => new SafeAction<T>(this, action).Invoke;

    private Action<T1, T2> OnMainThread<T1, T2>(Action<T1, T2>? action) => new SafeAction<T1, T2>(this, action).Invoke;

    private void ForgetCollectedActions() => deactivatableActionSet.RemoveWhere(held => !held.TryGetTarget(out _));

    private void DeactivateActions()
    {
        foreach (var held in deactivatableActionSet)
        {
            if (held.TryGetTarget(out var action))
                action.Deactivate();
        }
    }

    /// <summary>A callback that may be invoked on any thread and runs on the main one, with its latest arguments.</summary>
    private abstract class ManagedSafeAction : IDeactivableAction, IExecutable
    {
        private readonly AdvertManager manager;
        private readonly WeakReference<IDeactivableAction> weakReference;
        private Action? completionAction;

        protected ManagedSafeAction(AdvertManager manager)
        {
            this.manager = manager;
            weakReference = new(this);
            manager.deactivatableActionSet.Add(weakReference);
        }

        public void Deactivate()
        {
            Clear();
            completionAction = null;
        }

        public void Execute()
        {
            manager.deactivatableActionSet.Remove(weakReference);
            Interlocked.Exchange(ref completionAction, null)?.Invoke();
        }

        protected abstract void Clear();

        protected void Enqueue(Action step)
        {
            completionAction = step;
            manager.SafeInvoke(Execute);
        }
    }

    private sealed class SafeAction(AdvertManager manager, Action? action) : ManagedSafeAction(manager)
    {
        public void Invoke() => Enqueue(() => action?.Invoke());

        protected override void Clear() => action = null;
    }

    private sealed class SafeAction<T>(AdvertManager manager, Action<T>? action) : ManagedSafeAction(manager)
    {
        public void Invoke(T value) => Enqueue(() => action?.Invoke(value));

        protected override void Clear() => action = null;
    }

    private sealed class SafeAction<T1, T2>(AdvertManager manager, Action<T1, T2>? action) : ManagedSafeAction(manager)
    {
        public void Invoke(T1 firstValue, T2 secondValue) => Enqueue(() => action?.Invoke(firstValue, secondValue));

        protected override void Clear() => action = null;
    }
}
