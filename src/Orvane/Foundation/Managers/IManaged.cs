namespace Orvane;

/// <summary>An object that a manager owns and disposes.</summary>
public interface IManaged : IDisposable
{
    /// <summary>The initialiser of the owning manager.</summary>
    Initialiser Initialiser { get; }
}

/// <summary>An object that is bound to one kind of manager.</summary>
public interface IManaged<TManager> : IManaged
    where TManager : Manager
{
    /// <summary>The owner while the object is bound; null before and after.</summary>
    TManager Manager { get; }

    /// <summary>Binds the object, which must not be bound already.</summary>
    void OnInitialise(TManager ownerManager);

    /// <summary>Ends the object's subscriptions and unbinds it.</summary>
    void OnShutdown();
}
