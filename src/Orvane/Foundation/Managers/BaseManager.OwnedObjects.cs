using System.Reflection;

namespace Orvane;

public abstract partial class BaseManager
{
    private const string OwnedTwice = "Managed object was both persistent and non-persistent";

    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private readonly Roster<IManaged> managedObjectMap = new();
    private readonly Roster<IManaged> persistentManagedObjectMap = new();

    public int ManagedCount => managedObjectMap.Count + persistentManagedObjectMap.Count;

    /// <summary>Constructs an object from the arguments and registers it.</summary>
    public TObject CreateManagedObject<TManager, TObject>(params object?[] arguments)
        where TManager : Manager
        where TObject : class, IManaged<TManager>
    {
        var created = (TObject)Activator.CreateInstance(typeof(TObject), AnyConstructor, null, arguments, null)!;
        Register(created);
        return created;
    }

    /// <summary>Takes ownership of an object until the next deactivation, and binds it to this manager.</summary>
    public void RegisterManagedObject<TManager, TObject>(TObject? managedObject)
        where TManager : Manager
        where TObject : class, IManaged<TManager> => Register(managedObject);

    /// <inheritdoc cref="RegisterManagedObject"/>
    public void RegisterManagedBehaviour<TManager, TBehaviour>(TBehaviour? managedBehaviour)
        where TManager : Manager
        where TBehaviour : ManagedBehaviour<TManager> => Register(managedBehaviour.OrNull());

    /// <inheritdoc cref="RegisterManagedObject"/>
    public void RegisterManagedAsset<TManager, TAsset>(TAsset? managedAsset)
        where TManager : Manager
        where TAsset : ManagedAsset<TManager> => Register(managedAsset.OrNull());

    /// <summary>Keeps an owned object through deactivations, until the shutdown.</summary>
    public void PersistManagedObject(IManaged managedObject)
    {
        var removed = managedObjectMap.Remove(managedObject);
        var added = persistentManagedObjectMap.Add(managedObject);
        if (added && !removed)
            throw new InvalidOperationException(
                "Managed object cannot be found. Ensure that it is created with CreateManaged*Object()?"
            );
        if (removed && !added)
            throw new InvalidOperationException(OwnedTwice);
    }

    /// <summary>Disposes an owned object and forgets it.</summary>
    public void ReleaseManagedObject(IManaged managedObject)
    {
        managedObject.Dispose();
        var wasTransient = managedObjectMap.Remove(managedObject);
        var wasPersistent = persistentManagedObjectMap.Remove(managedObject);
        if (wasTransient && wasPersistent)
            throw new InvalidOperationException(OwnedTwice);
        if (!wasTransient && !wasPersistent)
            throw new InvalidOperationException(
                $"Object is not owned by this manager. Ensure {GetType().Name}.Create/RegisterManagedObject was called"
            );
    }

    /// <summary>The owned objects of a type, the non-persistent ones first.</summary>
    public List<TManaged> GetManagedObjects<TManaged>()
    {
        var owned = new List<IManaged>();
        ForEachManaged(owned.Add);
        return [.. owned.OfType<TManaged>()];
    }

    /// <summary>Calls an action with every owned object, the non-persistent ones first. It may release any of them.</summary>
    public void ForEachManaged(Action<IManaged> action)
    {
        foreach (var managed in managedObjectMap)
            action(managed);
        foreach (var managed in persistentManagedObjectMap)
            action(managed);
    }

    // Disposing one object may release others, which the walk then skips, or make new ones, which stay owned.
    private static void DisposeAll(Roster<IManaged> owned)
    {
        using var lease = ListPool<IManaged>.Lease(out var disposed);
        foreach (var managed in owned)
        {
            managed.Dispose();
            disposed.Add(managed);
        }
        foreach (var managed in disposed)
            owned.Remove(managed);
    }

    private void Register<TManager>(IManaged<TManager>? managed)
        where TManager : Manager
    {
        if (managed is null)
            return;

        // Owned from here on, even when the binding fails.
        managedObjectMap.Add(managed);
        managed.OnInitialise((TManager)this);
    }
}
