using System.Diagnostics.CodeAnalysis;

namespace Orvane.Networking;

/// <summary>Keeps at most one command session of each type, from its first use until the shutdown.</summary>
public sealed partial class CommandSessionManager : Manager
{
    private readonly Dictionary<Type, StoredSession> sessionMap = [];

    /// <summary>A session as the application sends through it.</summary>
    public interface IApplicationCommandSession : ISession
    {
        TCommand CreateCommand<TCommand>()
            where TCommand : CommandSession.Command, new();
    }

    /// <summary>A session as the game reads from it.</summary>
    public interface ISessionAccessor;

    /// <summary>
    /// The session of a type, which keeps the sender that it was first given; null if it was made by the other form.
    /// </summary>
    public TSession? AcquireSession<TSession>(ISessionSender? sessionSender)
        where TSession : CommandSession, new()
    {
        if (!sessionMap.TryGetValue(typeof(TSession), out var stored))
            stored = CreateSession<TSession>(sessionSender, session => new(commandSession: session));
        return (TSession?)stored.commandSession;
    }

    /// <summary>The session of a type through its two interfaces; both null if it was made by the other form.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "The exception's type is part of the contract.")]
    public void AcquireSession<TSession>(
        ISessionSender sessionSender,
        out IApplicationCommandSession? sessionInterface,
        out ISessionAccessor? gameSessionInterface
    )
        where TSession : CommandSession, IApplicationCommandSession, ISessionAccessor, new()
    {
        if (sessionSender is null)
            throw new NullReferenceException(
                "Session sender cannot be null, otherwise the session will not be able to talk to the outside world."
            );

        if (!sessionMap.TryGetValue(typeof(TSession), out var stored))
            stored = CreateSession<TSession>(sessionSender, session => new(session, session));
        (sessionInterface, gameSessionInterface) = (stored.session, stored.gameSession);
    }

    /// <summary>Forgets a session, so that the next one of its type is new. The manager still owns it.</summary>
    public void UnregisterSession(Type type)
    {
        if (!sessionMap.Remove(type))
            throw new InvalidOperationException("Cannot unregister session - not registered");
    }

    public void UnregisterSession(ISessionAccessor session) => UnregisterSession(session.GetType());

    public void UnregisterSession(IApplicationCommandSession session) => UnregisterSession(session.GetType());

    private StoredSession CreateSession<TSession>(ISessionSender? sender, Func<TSession, StoredSession> store)
        where TSession : CommandSession, new()
    {
        var session = CreateManagedObject<CommandSessionManager, TSession>();
        var stored = store(session);
        // A session's own initialisation may have acquired its type.
        if (!sessionMap.TryAdd(typeof(TSession), stored))
            throw new InvalidOperationException($"Session of type {typeof(TSession).Name} already exists");

        PersistManagedObject(session);
        session.Sender = sender;
        return stored;
    }

    private sealed record StoredSession(
        IApplicationCommandSession? session = null,
        ISessionAccessor? gameSession = null,
        CommandSession? commandSession = null
    );
}
