namespace Orvane;

/// <summary>Asks for the advertising identifier when it starts, reports the answer, and destroys its object.</summary>
public sealed class AdvertisingIdentifier : Component
{
    /// <summary>Raised with the identifier, whether the player allows tracking, and any error.</summary>
    public event Action<string, bool, string>? HasCompleted;

    /// <summary>Declines, because on this platform the advert service asks for the identifier itself.</summary>
    public static bool Request(Action<string, bool, string>? onComplete) => false;

    public void OnLimited(string id) => Complete(id, tracking: false, "");

    public void OnAvailable(string id) => Complete(id, tracking: true, "");

    public void OnUnavailable(string error) => Complete("", tracking: false, error);

    protected override void OnStart()
    {
        if (!Phone.AdvertisingId.Request(OnAnswer))
            OnUnavailable("unavailable");
    }

    private void OnAnswer(AdvertisingId answer)
    {
        if (answer.Identifier is not { } id)
            OnUnavailable(answer.Error ?? "");
        else if (answer.TrackingEnabled)
            OnAvailable(id);
        else
            OnLimited(id);
    }

    private void Complete(string id, bool tracking, string error)
    {
        HasCompleted?.Invoke(id, tracking, error);
        SceneObject.Destroy();
    }
}
