namespace Orvane;

/// <summary>A notification object that announces when it has finished initialising.</summary>
public abstract class BaseNotificationController : BaseNotificationObject, IController
{
    private ControllerInitialisationWrapper<IController>? initialisationWrapper;

    public event Action<IController>? onInitialisationComplete;

    /// <summary>
    /// Set once the start-up is done; it reads true from the next update pass on. A reset leaves it as it is, so a
    /// controller that is to be initialised again after a reset sets it false in its own reset.
    /// </summary>
    public virtual bool isInitialised
    {
        get => initialisationWrapper?.isInitialised ?? false;
        protected set => (initialisationWrapper ?? throw WrapperErrors.NotLive(this)).isInitialised = value;
    }

    public override void Setup(IInitialiser initialiser)
    {
        base.Setup(initialiser);
        initialisationWrapper = new(this, GetAsynchronousExecutors(), Complete);
    }

    public override void Dispose()
    {
        initialisationWrapper?.Dispose();
        (initialisationWrapper, onInitialisationComplete) = (null, null);
        base.Dispose();
    }

    protected abstract void OnInitialisationComplete();

    private void Complete(IController controller)
    {
        OnInitialisationComplete();
        onInitialisationComplete?.Invoke(controller);
    }
}

/// <summary>A notification object with a proxy that announces when it has finished initialising.</summary>
public abstract class BaseNotificationController<TProxy> : BaseNotificationObject<TProxy>, IController
{
    private ControllerInitialisationWrapper<IController>? initialisationWrapper;

    public event Action<IController>? onInitialisationComplete;

    /// <summary>
    /// Set once the start-up is done; it reads true from the next update pass on. A reset leaves it as it is, so a
    /// controller that is to be initialised again after a reset sets it false in its own reset.
    /// </summary>
    public virtual bool isInitialised
    {
        get => initialisationWrapper?.isInitialised ?? false;
        protected set => (initialisationWrapper ?? throw WrapperErrors.NotLive(this)).isInitialised = value;
    }

    public override void Setup(IInitialiser initialiser, TProxy proxy)
    {
        base.Setup(initialiser, proxy);
        initialisationWrapper = new(this, GetAsynchronousExecutors(), Complete);
    }

    public override void Dispose()
    {
        initialisationWrapper?.Dispose();
        (initialisationWrapper, onInitialisationComplete) = (null, null);
        base.Dispose();
    }

    protected abstract void OnInitialisationComplete();

    private void Complete(IController controller)
    {
        OnInitialisationComplete();
        onInitialisationComplete?.Invoke(controller);
    }
}
