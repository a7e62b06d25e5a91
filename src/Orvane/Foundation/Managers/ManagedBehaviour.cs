/*
 * Ties a component's life to its owner: disposal is simply the shutdown, which ends the
 * subscriptions, destroys the component and clears the binding.
 */
namespace Orvane;

/// <summary>A component that a manager owns, and destroys when it disposes it.</summary>
public abstract class ManagedBehaviour<TManager> : EngineBehaviour, IManaged<TManager>, INotificationRelay
    where TManager : Manager
{
    public TManager Manager { get; private set; } = null!;
    public Initialiser Initialiser => Manager.Initialiser;

    public virtual void OnInitialise(TManager ownerManager)
    {
        // A leftover binding whose manager is no longer alive passes, so such a component can be
        // bound anew.
        Ownership.CheckUnbound(Manager, whileAlive: true);
        Manager = ownerManager;
    }

    public virtual void OnShutdown()
    {
        Ownership.StopListening(Manager, this);
        Destroy();
        Manager = null!;
    }

    public void Dispose() => OnShutdown();

    IListenAndNotify INotificationRelay.NotificationTarget => Manager;
}
