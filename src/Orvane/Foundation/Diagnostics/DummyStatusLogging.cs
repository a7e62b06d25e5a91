/*
 * Remembers the latest status values and user details for reading back, while messages and dumps
 * have no effect. StatusLoggingManager creates one and forwards its calls here.
 */
namespace Orvane;

/// <summary>Keeps status values in memory and sends them nowhere.</summary>
public sealed class DummyStatusLogging : IStatusLogging
{
    private readonly Dictionary<string, string> values = [];

    public IReadOnlyDictionary<string, string> valuesByKey => values;
    public string? userIdentifier { get; private set; }
    public string? username { get; private set; }
    public string? userEmailAddress { get; private set; }

    public void SetKeyValue(string key, object? value)
    {
        // Text is made in the current culture, so 1.5 may be stored as "1,5". A ToString that
        // returns null is stored as empty text.
        if (value is null)
            values.Remove(key);
        else
            values[key] = $"{value}";
    }

    public void Log(string message) { }

    public void SetUserIdentifier(string? userId) => userIdentifier = userId;

    public void SetUsername(string? username) => this.username = username;

    public void SetUserEmailAddress(string? emailAddress) => userEmailAddress = emailAddress;

    public void Dump() { }
}
