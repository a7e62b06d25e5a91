namespace Orvane.Ui;

/// <summary>A button. A press that nobody has subscribed to is posted as a <see cref="UiButtonNotification"/>.</summary>
public partial class UiDataStorageNodeButton : UiDataStorageNodeInteractable
{
    [Authored]
    public AnimationValue animation = new();

    /// <summary>Whether a press is ignored when another button has been pressed in the same frame.</summary>
    [Authored]
    public bool singleTouch = true;

    [Authored]
    public UiDataStorageNodeAudioClip? yesAudio;

    [Authored]
    public UiDataStorageNodeAudioClip? noAudio;

    [Authored]
    public HapticMode hapticMode;

    [Authored]
    public UiSoundManager.ButtonSound pressedSound = UiSoundManager.ButtonSound.Click;

    [Authored]
    public BackButtonMode backButtonMode;

    /// <summary>The seconds after which a press counts as held.</summary>
    [Authored]
    public FloatValue holdDuration = new();

    public event Action? pressedAction;
    public event Action<UiDataStorageNodeButton>? pressedActionShared;
    public event Action? pressedDownAction;
    public event Action? pressedUpAction;
    public event Action? heldAction;

    /// <summary>The pointer event is null for a press by the back key.</summary>
    public event Action<PointerEvent?>? pressedActionWithData;
    public event Action<PointerEvent>? pressedUpActionWithData;
    public event Action<PointerEvent>? pressedDownActionWithData;

    public bool UseClickAnimation => animation.Assigned && animation.Value != Animation.None;

    public bool AcquireSingleTouch() => Manager.AcquireSingleTouch();

    public virtual void OnPressedDown(PointerEvent? eventData)
    {
        pressedDownAction?.Invoke();
        if (eventData is not null)
            pressedDownActionWithData?.Invoke(eventData);
    }

    public virtual void OnPressedUp(PointerEvent? eventData)
    {
        pressedUpAction?.Invoke();
        if (eventData is not null)
            pressedUpActionWithData?.Invoke(eventData);
    }

    public virtual void OnHeld() => heldAction?.Invoke();

    /// <summary>Gives the press its feedback and tells the subscribers. An exception ends only this press.</summary>
    public virtual void OnPressed(PointerEvent? eventData)
    {
        if (singleTouch && !AcquireSingleTouch())
            return;

        try
        {
            if (yesAudio.IsAlive())
                Manager.Trigger(new NotificationPlayAudioClip(yesAudio.audioClipProperties));
            TriggerHaptic();
            Manager.TriggerSound(pressedSound, identifier);
            RaisePressed(eventData);
        }
        catch (Exception exception)
        {
            // Discarded without a word in the log; only the fault tap sees it.
            Faults.Report(exception);
        }
    }

    public void ClearPressedActionList() =>
        (pressedAction, pressedActionShared, pressedActionWithData) = (null, null, null);

    public void ClearHeldActionList() => heldAction = null;

    public void ClearPressedDownActionList() => pressedDownAction = null;

    public void ClearPressedUpActionList() => pressedUpAction = null;

    /// <summary>Drops every subscriber but those to the down and up events that carry the pointer event.</summary>
    public void ClearAllActions()
    {
        ClearPressedActionList();
        ClearHeldActionList();
        ClearPressedDownActionList();
        ClearPressedUpActionList();
    }

    private void RaisePressed(PointerEvent? eventData)
    {
        // Decided first, because a subscriber may unsubscribe itself or close the panel.
        if (pressedAction is null && pressedActionShared is null && pressedActionWithData is null)
        {
            Manager.Trigger(new UiButtonNotification(this));
            return;
        }

        pressedAction?.Invoke();
        pressedActionShared?.Invoke(this);
        pressedActionWithData?.Invoke(eventData);
    }
}
