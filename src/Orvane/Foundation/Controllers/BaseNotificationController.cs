namespace Orvane;

/// <summary>A notification object that announces when it has finished initialising.</summary>
public abstract class BaseNotificationController : BaseNotificationObject, IController
{
    private ControllerInitialisationWrapper<IController>? initialisationWrapper;

    public event Action<IController>? onInitialisationComplete;

    /// <summary>Set once the start-up is done; it reads true from the next update pass on.</summary>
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

    /// <summary>Also returns the controller to uninitialised, so that it can be initialised again.</summary>
    public override void Reset()
    {
        initialisationWrapper?.Reset();
        base.Reset();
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

    /// <summary>Set once the start-up is done; it reads true from the next update pass on.</summary>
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

    /// <summary>Also returns the controller to uninitialised, so that it can be initialised again.</summary>
    public override void Reset()
    {
        initialisationWrapper?.Reset();
        base.Reset();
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
