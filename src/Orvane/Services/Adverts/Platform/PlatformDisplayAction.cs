namespace Orvane.Utilities.Adverts;

/// <summary>Holds the callbacks of one advert display for a platform, and remembers whether it earned its reward.</summary>
public sealed class PlatformDisplayAction(
    Action? onShown,
    Action? onHidden,
    Action? onWatched,
    Action? onCancelled,
    Action<string>? onError,
    Action<string, double>? onRewardGiven,
    bool rewardRequired
) : PlatformAction
{
    private bool rewardValid;

    public Action? Shown { get; } = onShown;
    public Action? Hidden { get; } = onHidden;
    public Action? Watched { get; } = onWatched;
    public Action? Cancelled { get; } = onCancelled;
    public Action<string>? Error { get; } = onError;
    public Action<string, double>? RewardGiven { get; } = onRewardGiven;
    public bool RewardRequired { get; } = rewardRequired;

    public void CallShown() => CallAction(Shown, nameof(CallShown));

    public void CallHidden() => CallAction(Hidden, nameof(CallHidden));

    public void CallWatched() => CallAction(Watched, nameof(CallWatched));

    public void CallCancelled() => CallAction(Cancelled, nameof(CallCancelled));

    public void CallError(string error) => CallErrorAction(Error, error, nameof(CallError));

    public void CallRewardGiven(string name, double value)
    {
        rewardValid = true;
        CallAction(() => RewardGiven?.Invoke(name, value), nameof(CallRewardGiven));
    }

    /// <summary>Ends the display: as cancelled when it lacks a required reward, and otherwise as watched.</summary>
    public void CallComplete()
    {
        if (rewardValid || !RewardRequired)
            CallWatched();
        else
            CallCancelled();
    }
}
