/*
 * Runs an object's per-frame passes as executors, in the same collection as its other asynchronous
 * work. RegisterForUpdate binds the matching method to an UpdateExecutor, records it by update
 * type and starts it. The record is removed by the executor's end callback, not by
 * UnregisterForUpdate, which only cancels.
 */
namespace Orvane.EngineWrapper;

/// <summary>Keeps the executors and the update registrations of one framework object.</summary>
public class ObjectWrapper<TObject>(TObject owner) : IDisposable
    where TObject : class, IObjectWrapperEvents
{
    private AsyncExecutorCollection? asynchronousExecutors;
    private Dictionary<UpdateType, UpdateExecutor>? registrations;

    public TObject? owner { get; private set; } = owner;
    public AsyncExecutorCollection AsynchronousExecutors => asynchronousExecutors ??= new AsyncExecutorCollection();

    // Most objects never register, so the map is made on first use.
    private Dictionary<UpdateType, UpdateExecutor> updateExecutorsByUpdateType => registrations ??= [];

    public virtual void Reset() => asynchronousExecutors?.Reset();

    public virtual void Dispose()
    {
        DisposeExecutors();
        (registrations, owner) = (null, null);
    }

    public bool IsRegisteredForUpdate(UpdateType updateType) => registrations?.ContainsKey(updateType) ?? false;

    public UpdateExecutor RegisterForUpdate(UpdateType updateType, IObjectWrapperEvents instance)
    {
        UpdateDelegate update = updateType switch
        {
            UpdateType.Update => instance.OnUpdate,
            UpdateType.LateUpdate => instance.OnLateUpdate,
            UpdateType.FixedUpdate => instance.OnFixedUpdate,
            _ => throw new ArgumentException($"Unexpected update-type {updateType}"),
        };

        var executor = UpdateExecutor.Create(update, updateType);
        // The map may already be null when this runs, because Dispose drops it.
        executor.callbacks.OnAnyEnd(_ => registrations?.Remove(updateType));
        // Recording comes before starting: an executor that ended at once would otherwise leave
        // its entry behind. Add throws on a second registration of the same type, before that
        // executor is started.
        updateExecutorsByUpdateType.Add(updateType, executor);
        AsynchronousExecutors.StartExecutor(executor);
        return executor;
    }

    public void UnregisterForUpdate(UpdateType updateType)
    {
        // Throws when the type is not registered.
        var executor = updateExecutorsByUpdateType[updateType];
        AsynchronousExecutors.CancelExecutor(executor);
    }

    internal void DisposeExecutors()
    {
        // The next use of AsynchronousExecutors after this creates a fresh collection.
        asynchronousExecutors?.Dispose();
        asynchronousExecutors = null;
    }
}
