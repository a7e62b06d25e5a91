namespace Orvane;

/// <summary>Shows the on-screen keyboard for one entry at a time, and reports the text or the cancellation.</summary>
public sealed class KeyboardManager : Manager
{
    private ScreenKeyboard? keyboard;
    private Action<string>? onComplete;
    private Action? onCancelled;

    /// <inheritdoc cref="OpenKeyboard(KeyboardRequest, Action{string}, Action)"/>
    public bool OpenKeyboard(string? text, Action<string>? completionAction, Action? cancelledAction = null) =>
        OpenKeyboard(new KeyboardRequest(text), completionAction, cancelledAction);

    /// <summary>While another entry is open, this one is cancelled at once and the result is false.</summary>
    public bool OpenKeyboard(KeyboardRequest request, Action<string>? completionAction, Action? cancelledAction = null)
    {
        if (keyboard is not null)
        {
            cancelledAction?.Invoke();
            return false;
        }

        keyboard = ScreenKeyboard.Open(request);
        (onComplete, onCancelled) = (completionAction, cancelledAction);
        if (!IsRegisteredForUpdate(UpdateType.Update))
            RegisterForUpdate(UpdateType.Update);
        return true;
    }

    public override UpdateState OnUpdate()
    {
        if (keyboard is { Status: KeyboardStatus.Done or KeyboardStatus.Cancelled } ended)
        {
            // Cleared first, so that a callback can open the next entry, and one that throws is not run again.
            keyboard = null;
            if (ended.Status == KeyboardStatus.Done)
                onComplete?.Invoke(ended.Text);
            else
                onCancelled?.Invoke();
        }
        return keyboard is null ? UpdateState.Finished : UpdateState.Updating;
    }

    // A keyboard that nobody listens to would hold the game still.
    protected override void OnShutdown()
    {
        keyboard?.Cancel();
        base.OnShutdown();
    }
}
