namespace Orvane.Ui;

/// <summary>Queues a button's pointer events and reports them, with holds and the back key, late in the frame.</summary>
public partial class UiButtonPopulator : UiInteractablePopulator, IPressHandler
{
    [Authored]
    public UiDataStorageNodeButton? buttonData;

    /// <summary>Whether a second finger takes back the press in progress.</summary>
    [Authored]
    public bool multiTouchCancelsButtonInteraction;

    /// <summary>Whether a click that was both quick and far is ignored.</summary>
    [Authored]
    public bool preventAccidentalSwipeTouch;

    [Authored]
    public float accidentalSwipeMaxTime = 0.25f;

    [Authored]
    public float accidentalSwipeMinDistance = 10;

    /// <summary>The seconds after which a press is held, unless the node says; 0 for never.</summary>
    [Authored]
    public float holdDownDuration;

    private readonly Queue<ClickState> clickStates = [];
    private FloatValue holdDuration = null!;
    private bool hasBeenTouchedDown;
    private bool cancelButtonInteractionsAfterTouchedDown;
    private double timeOnTouchDown;

    /// <summary>When the press began that may yet become a hold.</summary>
    private double? pressedTime;
    private bool wasHeld;

    private enum ClickState
    {
        PressedUp,
        PressedDown,
        Clicked,
    }

    public bool HasButtonData => buttonData is not null;

    public Button ButtonComponent => button;

    /// <summary>Whether a press on the control's centre would reach it.</summary>
    public bool Accessible
    {
        get
        {
            var centre = ((RectTransform)Transform).GetScreenRectangle(FindInParents<Canvas>()).Centre;
            return UiEvents.FindHandler<IPressHandler>(EventSystem.Current?.TopmostAt(centre)) == SceneObject;
        }
    }

    protected override UiDataStorageNodeInteractable? InteractableData => buttonData;

    public override void Register(UiDataStorageNode? node) => buttonData = (UiDataStorageNodeButton?)node;

    public void SetButtonComponent(Button newButton) => button = newButton;

    public virtual void OnPress(PointerEvent press)
    {
        (hasBeenTouchedDown, cancelButtonInteractionsAfterTouchedDown, timeOnTouchDown) = (true, false, Time.Game);
        Enqueue(ClickState.PressedDown, press);
    }

    public void OnRelease(PointerEvent press) => Enqueue(ClickState.PressedUp, press);

    public override void OnClick(PointerEvent press)
    {
        var isAccidentalSwipe =
            preventAccidentalSwipeTouch
            && Time.Game - timeOnTouchDown < accidentalSwipeMaxTime
            && Vector2.Distance(press.Position, press.PressPosition) > accidentalSwipeMinDistance;
        if (!isAccidentalSwipe)
            Enqueue(ClickState.Clicked, press);
    }

    protected override void Initialise()
    {
        base.Initialise();
        holdDuration = new(buttonData!.holdDuration, holdDownDuration);
        if (buttonData.UseClickAnimation)
            LoadClickAnimations();
    }

    protected override void Feedback()
    {
        try
        {
            if (!TakesInput)
                pressedTime = null;
            else if (!ReportBackKey(buttonData!))
                ReportPointer(buttonData!);
        }
        finally
        {
            pointerData = null;
            clickStates.Clear();
            FollowTouches();
        }
    }

    protected override void OnDisable()
    {
        clickStates.Clear();
        pressedTime = null;
        StopClickAnimation();
        base.OnDisable();
    }

    private void Enqueue(ClickState state, PointerEvent press)
    {
        if (cancelButtonInteractionsAfterTouchedDown || !IsActiveAndEnabled)
            return;
        pointerData = press;
        clickStates.Enqueue(state);
    }

    /// <summary>Whether the key has worked the button in this frame, which leaves the pointer no say.</summary>
    private bool ReportBackKey(UiDataStorageNodeButton data)
    {
        var (wentDown, wentUp) = (Keys.WentDown(Key.Escape), Keys.WentUp(Key.Escape));
        if (data.backButtonMode == UiDataStorageNodeButton.BackButtonMode.None || !(wentDown || wentUp) || !Accessible)
            return false;

        // The pointer's release may be among the events that are dropped.
        pressedTime = null;
        if (wentDown)
            data.OnPressedDown(null);
        if (wentUp)
        {
            data.OnPressedUp(null);
            data.OnPressed(null);
        }
        return true;
    }

    private void ReportPointer(UiDataStorageNodeButton data)
    {
        if (data.backButtonMode == UiDataStorageNodeButton.BackButtonMode.BackOnly)
            return;

        // A listener may disable the control, which empties the queue and ends the hold.
        while (clickStates.TryDequeue(out var state))
            Report(data, state);

        if (holdDuration.Value > 0 && Time.Game - pressedTime >= holdDuration.Value)
        {
            (pressedTime, wasHeld) = (null, true);
            data.OnHeld();
        }
    }

    private void Report(UiDataStorageNodeButton data, ClickState state)
    {
        pressedTime = state == ClickState.PressedDown ? Time.Game : null;
        switch (state)
        {
            case ClickState.PressedDown:
                wasHeld = false;
                data.OnPressedDown(pointerData);
                if (data.UseClickAnimation)
                    PlayClickAnimation(data.animation.Value);
                break;
            case ClickState.PressedUp:
                data.OnPressedUp(pointerData);
                break;
            case ClickState.Clicked:
                if (!wasHeld)
                    data.OnPressed(pointerData);
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    null,
                    "We do not know how to handle the passed element: " + state
                );
        }
    }

    private void FollowTouches()
    {
        if (!hasBeenTouchedDown)
            return;
        if (Touch.Count == 0)
            hasBeenTouchedDown = cancelButtonInteractionsAfterTouchedDown = false;
        else if (multiTouchCancelsButtonInteraction && Touch.Count > 1)
            (cancelButtonInteractionsAfterTouchedDown, pressedTime) = (true, null);
    }
}
