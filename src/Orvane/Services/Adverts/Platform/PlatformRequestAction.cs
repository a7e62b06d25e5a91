namespace Orvane.Utilities.Adverts;

/// <summary>Holds the callbacks of one advert request for a platform.</summary>
public sealed class PlatformRequestAction(Action? onComplete, Action<string>? onFailed) : PlatformAction
{
    public Action? Complete { get; } = onComplete;
    public Action<string>? Failed { get; } = onFailed;

    public void CallComplete() => CallAction(Complete, nameof(CallComplete));

    public void CallFailed(string error) => CallErrorAction(Failed, error, nameof(CallFailed));
}
