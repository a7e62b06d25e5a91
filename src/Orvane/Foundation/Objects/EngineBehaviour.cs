/*
 * Forwards executor and update calls to a wrapper that exists only between OnCreate and OnDestroy.
 * Outside that span, calls that need the wrapper throw through LiveWrapper, while
 * IsRegisteredForUpdate answers false and Reset does nothing. The interface's hooks are
 * implemented explicitly and pass to the protected virtual ones, so a subclass's override runs.
 */
namespace Orvane;

/// <summary>
/// The framework's base component: it owns executors and can register for the per-frame passes, from its creation to
/// its destruction. Overrides of the create, destroy and quit hooks call the base.
/// </summary>
public abstract class EngineBehaviour : Component, IBehaviourEvents
{
    private BehaviourWrapper<EngineBehaviour>? wrapper;

    public bool isQuittingApplication { get; private set; }

    private BehaviourWrapper<EngineBehaviour> LiveWrapper => wrapper ?? throw WrapperErrors.NotLive(this);

    public AsyncExecutorCollection GetAsynchronousExecutors() => LiveWrapper.AsynchronousExecutors;

    public bool IsRegisteredForUpdate(UpdateType updateType) => wrapper?.IsRegisteredForUpdate(updateType) ?? false;

    public void RegisterForUpdate(UpdateType updateType) => LiveWrapper.RegisterForUpdate(updateType, this);

    public void UnregisterForUpdate(UpdateType updateType)
    {
        // Once the application is quitting the call is ignored, so it cannot throw because the
        // wrapper has already gone.
        if (!isQuittingApplication)
            LiveWrapper.UnregisterForUpdate(updateType);
    }

    public virtual void Reset() => wrapper?.Reset();

    /// <summary>
    /// A subclass that registers for a pass must override the matching method, or its first call
    /// throws.
    /// </summary>
    public virtual UpdateState OnUpdate() => throw WrapperErrors.BaseUpdateCalled();

    public virtual UpdateState OnLateUpdate() => throw WrapperErrors.BaseUpdateCalled();

    public virtual UpdateState OnFixedUpdate() => throw WrapperErrors.BaseUpdateCalled();

    void IBehaviourWrapperEvents.OnCreate() => OnCreate();

    void IBehaviourWrapperEvents.OnDestroy() => OnDestroy();

    void IBehaviourEvents.OnAppQuit() => OnAppQuit();

    protected override void OnCreate() => wrapper = new BehaviourWrapper<EngineBehaviour>(this);

    protected override void OnDestroy()
    {
        wrapper?.Dispose();
        wrapper = null;
    }

    protected override void OnAppQuit() => isQuittingApplication = true;

    /// <summary>
    /// Ends the executors but keeps the wrapper, which makes a new collection if executors are
    /// asked for again.
    /// </summary>
    private protected void DisposeExecutors() => wrapper?.DisposeExecutors();
}
