namespace Orvane;

/// <summary>
/// The framework's base asset: it owns executors and can register for the per-frame passes, from when it is enabled
/// until it is disabled or disposed. Overrides of those hooks call the base.
/// </summary>
public abstract class EngineAsset : Asset, IObjectWrapperEvents, IDisposable
{
    private ObjectWrapper<EngineAsset>? wrapper;

    private ObjectWrapper<EngineAsset> LiveWrapper => wrapper ?? throw WrapperErrors.NotLive(this);

    public AsyncExecutorCollection GetAsynchronousExecutors() => LiveWrapper.AsynchronousExecutors;

    public bool IsRegisteredForUpdate(UpdateType updateType) => wrapper?.IsRegisteredForUpdate(updateType) ?? false;

    public void RegisterForUpdate(UpdateType updateType) => LiveWrapper.RegisterForUpdate(updateType, this);

    public void UnregisterForUpdate(UpdateType updateType) => LiveWrapper.UnregisterForUpdate(updateType);

    public virtual UpdateState OnUpdate() => throw WrapperErrors.BaseUpdateCalled();

    public virtual UpdateState OnLateUpdate() => throw WrapperErrors.BaseUpdateCalled();

    public virtual UpdateState OnFixedUpdate() => throw WrapperErrors.BaseUpdateCalled();

    public virtual void Reset() => wrapper?.Reset();

    public virtual void Dispose() => DisposeWrapper();

    public override string ToString() => TypeHelper.GetDebugString(this);

    protected override void OnEnable() => wrapper = new ObjectWrapper<EngineAsset>(this);

    protected override void OnDisable() => DisposeWrapper();

    private void DisposeWrapper()
    {
        wrapper?.Dispose();
        wrapper = null;
    }
}
