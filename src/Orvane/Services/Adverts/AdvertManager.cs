using System.Diagnostics.CodeAnalysis;

namespace Orvane.Utilities.Adverts;

/// <summary>
/// The advert service: it owns one advert platform, puts the rules of consent and readiness around it, and brings all
/// that the platform reports to the main thread.
/// </summary>
public abstract partial class AdvertManager : Manager
{
    // Null until the first activation; whatever has seen Available may rely on it.
    private IAdvertPlatform platform = null!;
    private bool alreadyActivated;
    private Action<bool>? onActivateComplete;

    private event Action? ActivatedAction;
    private event Action? FailedAction;
    private event Action? ReadyAction;

    /// <summary>The key of the mediation service, for a platform that needs one.</summary>
    [Authored]
    public string OrvaneAppLovinSdkKey { get; set; } = "";

    /// <summary>A platform has started, though it may not have reported its outcome yet.</summary>
    public bool Available { get; private set; }

    /// <summary>The platform has reported that it could not be activated.</summary>
    public bool Failed { get; private set; }

    /// <summary>The platform has reported that it is activated.</summary>
    public bool Activated { get; private set; }

    /// <summary>Consent is settled. Until it is, every advert operation is refused.</summary>
    public bool Ready { get; private set; }

    protected new SceneInitialiser Initialiser => (SceneInitialiser)base.Initialiser;
    protected ExecutionManager ExecutionManager => Initialiser.ExecutionManager;
    protected SaveGameManager SaveGameManager => Initialiser.SaveGameManager!;

    /// <summary>Starts the platform on the first call.</summary>
    /// <param name="onComplete">Runs once the service is ready, or at once when it was activated before this call.</param>
    /// <param name="onFailed">Runs when the platform reports a failure.</param>
    /// <returns>False when there is no platform to start; neither action runs then.</returns>
    public bool Activate(Action? onComplete, Action? onFailed)
    {
        if (!alreadyActivated)
            StartPlatform(Conclude);
        else if (Activated)
            onComplete?.Invoke();
        else if (Failed)
            onFailed?.Invoke();
        else if (Available)
            onActivateComplete += Conclude;

        if (!Available)
            ActivatedAction = FailedAction = ReadyAction = null;
        return Available;

        void Conclude(bool succeeded)
        {
            if (succeeded)
                RegisterReadyAction(onComplete);
            else
                onFailed?.Invoke();
        }
    }

    /// <summary>Runs an action once the service is activated: now, later or never.</summary>
    public void RegisterActivatedAction(Action? action)
    {
        if (Activated)
            action?.Invoke();
        else if (!Failed)
            ActivatedAction += action;
    }

    /// <summary>Runs an action once the activation has failed: now, later or never.</summary>
    public void RegisterFailedAction(Action? action)
    {
        if (Failed)
            action?.Invoke();
        else if (!Activated)
            FailedAction += action;
    }

    /// <summary>Runs an action once the service is ready: now, later or never.</summary>
    public void RegisterReadyAction(Action? action)
    {
        if (Ready)
            action?.Invoke();
        else if (!Failed)
            ReadyAction += action;
    }

    /// <summary>Creates and initialises the platform, and subscribes to its clicks and revenue.</summary>
    /// <returns>Whether it has started.</returns>
    protected abstract bool Activate(Action<bool> onActivated, [NotNullWhen(true)] out IAdvertPlatform? advertPlatform);

    /// <summary>Undoes what the activation subscribed.</summary>
    protected abstract void Deactivate(IAdvertPlatform advertPlatform);

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Refresh();
    }

    protected override void OnActivate(bool firstActivation)
    {
        // The deactivation voided the callbacks that would have ended these.
        if (!firstActivation)
        {
            displayingAdvertSet.Clear();
            RequestCount = 0;
        }
        base.OnActivate(firstActivation);
    }

    protected override void OnFrame() => platform?.Update();

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        ForgetCollectedActions();
        if (!paused)
            Refresh();
        if (Activated)
            platform.OnApplicationPause(paused);
    }

    protected override void OnDeactivate()
    {
        DeactivateActions();
        base.OnDeactivate();
    }

    protected override void OnShutdown()
    {
        if (Available)
            Deactivate(platform);
        base.OnShutdown();
    }

    private void StartPlatform(Action<bool> onOutcome)
    {
        alreadyActivated = true;
        Available = Activate(result => SafeInvoke(result, onOutcome, CompleteActivation), out platform!);
        if (!Available)
            return;

        platform.AvailabilityEvent += (type, available) => SafeInvoke(type, available, OnAvailability);
        platform.BannerHeightEvent += height => SafeInvoke(height, OnBannerHeight);
    }

    private void CompleteActivation(bool succeeded, Action<bool> firstCaller)
    {
        var laterCallers = onActivateComplete;
        onActivateComplete = null;
        laterCallers?.Invoke(succeeded);

        var waiters = succeeded ? ActivatedAction : FailedAction;
        ActivatedAction = FailedAction = null;
        if (succeeded)
        {
            Activated = true;
            BannerHeight = platform.BannerHeight;
        }
        else
        {
            Failed = true;
            ReadyAction = null;
        }
        waiters?.Invoke();
        firstCaller(succeeded);
    }
}
