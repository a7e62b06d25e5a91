/*
 * Binds an asset to one manager at a time and relays its notification calls to that manager;
 * disposal unbinds the asset before the engine's own disposal runs.
 */
namespace Orvane;

/// <summary>An asset that a manager owns.</summary>
public abstract class ManagedAsset<TManager> : EngineAsset, IManaged<TManager>, INotificationRelay
    where TManager : Manager
{
    public TManager Manager { get; private set; } = null!;
    public Initialiser Initialiser => Manager.Initialiser;

    public void OnInitialise(TManager ownerManager)
    {
        Ownership.CheckUnbound(Manager);
        Manager = ownerManager;
    }

    public void OnShutdown()
    {
        // Manager must still be set here, since the subscriptions are ended through it.
        Ownership.StopListening(Manager, this);
        Manager = null!;
    }

    public override void Dispose()
    {
        OnShutdown();
        base.Dispose();
    }

    IListenAndNotify INotificationRelay.NotificationTarget => Manager;
}
