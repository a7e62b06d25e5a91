namespace Engine.Device;

/// <summary>Where the identifier that advertisers know the phone by comes from.</summary>
public interface IAdvertisingIdSource
{
    /// <summary>Asks for the identifier, which arrives later on the main thread.</summary>
    /// <returns>False when the device has no such thing; no answer follows then.</returns>
    bool Request(Action<AdvertisingId> onAnswer);
}

/// <summary>The answer to a request for the advertising identifier.</summary>
/// <param name="TrackingEnabled">Whether the player lets advertisers follow them by it.</param>
public sealed record AdvertisingId(string? Identifier, bool TrackingEnabled, string? Error = null);

/// <summary>Stands in for the advertising identifier, which is unavailable until an answer is set.</summary>
public sealed class LocalAdvertisingIdSource : IAdvertisingIdSource
{
    public AdvertisingId? Answer { get; set; }

    public bool Request(Action<AdvertisingId> onAnswer)
    {
        if (Answer is not { } answer)
            return false;

        MainThread.Post(() => onAnswer(answer));
        return true;
    }
}
