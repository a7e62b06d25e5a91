/*
 * Gives a plain object a wrapper for executors and updates for as long as a manager owns it.
 * Binding creates the wrapper and stores the manager; shutdown drops both, so a later binding
 * starts with a fresh wrapper. Notification calls go to the manager through the relay, while
 * executor and update calls go to the wrapper.
 */
namespace Orvane;

/// <summary>A plain object that a manager owns; while it is bound it can run executors, listen and post.</summary>
public abstract class ManagedObject<TManager> : IManaged<TManager>, INotificationRelay, IObjectWrapperEvents
    where TManager : Manager
{
    private ObjectWrapper<ManagedObject<TManager>>? wrapper;

    public TManager Manager { get; private set; } = null!;
    public Initialiser Initialiser => Manager.Initialiser;

    /// <summary>True from the registration with a manager until the disposal.</summary>
    public bool IsBound => Manager is not null;

    /// <summary>
    /// Throws while the object is unbound, for the members that cannot work without a wrapper;
    /// Reset and IsRegisteredForUpdate accept its absence instead.
    /// </summary>
    private ObjectWrapper<ManagedObject<TManager>> LiveWrapper => wrapper ?? throw WrapperErrors.NotLive(this);

    public virtual void OnInitialise(TManager ownerManager)
    {
        Ownership.CheckUnbound(Manager);
        wrapper = new ObjectWrapper<ManagedObject<TManager>>(this);
        Manager = ownerManager;
    }

    public virtual void OnShutdown()
    {
        // Each step here tolerates null, so a second shutdown does nothing.
        wrapper?.Dispose();
        wrapper = null;
        Ownership.StopListening(Manager, this);
        Manager = null!;
    }

    public void Dispose() => OnShutdown();

    public void Reset() => wrapper?.Reset();

    public AsyncExecutorCollection GetAsynchronousExecutors() => LiveWrapper.AsynchronousExecutors;

    public bool IsRegisteredForUpdate(UpdateType updateType) => wrapper?.IsRegisteredForUpdate(updateType) ?? false;

    public void RegisterForUpdate(UpdateType updateType) => LiveWrapper.RegisterForUpdate(updateType, this);

    public void UnregisterForUpdate(UpdateType updateType) => LiveWrapper.UnregisterForUpdate(updateType);

    public virtual UpdateState OnUpdate() => throw WrapperErrors.BaseUpdateCalled();

    public virtual UpdateState OnLateUpdate() => throw WrapperErrors.BaseUpdateCalled();

    public virtual UpdateState OnFixedUpdate() => throw WrapperErrors.BaseUpdateCalled();

    IListenAndNotify INotificationRelay.NotificationTarget => Manager;
}
