/*
 * Forwards status calls to a handler that exists only after the first activation. Calls made
 * before then are dropped without an error, and their values are not kept for later.
 */
namespace Orvane;

/// <summary>Collects status values for crash reports, from its first activation on.</summary>
public sealed class StatusLoggingManager : Manager, IStatusLogging
{
    public IStatusLogging? handler { get; private set; }

    public void SetKeyValue(string key, object? value) => handler?.SetKeyValue(key, value);

    public void Log(string message) => handler?.Log(message);

    public void SetUserIdentifier(string? userId) => handler?.SetUserIdentifier(userId);

    public void SetUsername(string? username) => handler?.SetUsername(username);

    public void SetUserEmailAddress(string? emailAddress) => handler?.SetUserEmailAddress(emailAddress);

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        // Later activations keep the same handler, and with it the values collected so far.
        if (firstActivation)
            handler = new DummyStatusLogging();
    }
}
