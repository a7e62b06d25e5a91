namespace Orvane;

/// <summary>Collects the status values that go with a crash report.</summary>
public interface IStatusLogging
{
    /// <summary>Stores the text of a value; null removes the key.</summary>
    void SetKeyValue(string key, object? value);

    void Log(string message);

    void SetUserIdentifier(string? userId);

    void SetUsername(string? username);

    void SetUserEmailAddress(string? emailAddress);
}
