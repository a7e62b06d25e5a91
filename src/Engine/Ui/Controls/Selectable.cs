/*
 * Reduces pointer, focus and enabling events to one ControlState and draws it as a tint and a
 * scale. The handlers set a flag and recompute the state, and only a change goes on to ShowState,
 * which puts the control on a static roster. StepFades advances the controls on it, and Fade takes
 * each off on arrival. State must be assigned before ShowState, since Fade reads its target from
 * it.
 */
namespace Engine.Ui;

/// <summary>The base of the controls: follows the pointer and the focus, and shows the resulting state.</summary>
public class Selectable : UiComponent, IPressHandler, IHoverHandler, IFocusHandler
{
    private static readonly Roster<Selectable> fading = new();

    private bool isHovered;
    private bool isPressed;
    private float fadeLeft;

    static Selectable() => RunState.OnReset(fading.Clear);

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                RefreshState();
        }
    } = true;

    /// <summary>The graphic that is tinted by the state; by default the one on this object.</summary>
    [Authored]
    public Graphic? TargetGraphic { get; set; }

    [Authored]
    public ControlLook Look { get; set; } = new();

    public ControlState State { get; private set; }

    /// <summary>Whether the control is running and neither its own switch nor a canvas group disables it.</summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && CanvasGroup.Combined(Transform).Interactable;

    public bool HasFocus => Focus.Current == SceneObject;

    /// <summary>Takes the focus.</summary>
    public void Select() => Focus.MoveTo(SceneObject);

    public virtual void OnPress(PointerEvent press) => Follow(ref isPressed, press.Button == PointerButton.Left);

    public virtual void OnRelease(PointerEvent press) => Follow(ref isPressed, false);

    public virtual void OnPointerEnter(PointerEvent hover) => Follow(ref isHovered, true);

    public virtual void OnPointerExit(PointerEvent hover) => Follow(ref isHovered, false);

    public virtual void OnFocus() => RefreshState();

    public virtual void OnFocusLost() => RefreshState();

    internal static void StepFades()
    {
        foreach (var control in fading)
            control.Fade(Time.RealDelta);
    }

    /// <summary>Shows a new state. It also runs, instantly, whenever the control is enabled.</summary>
    protected virtual void ShowState(ControlState state, bool instant)
    {
        fadeLeft = instant ? 0 : Look.FadeSeconds;
        // Joining comes before Fade(0), so that a fade of no length is drawn and taken off the
        // roster within this call.
        fading.Add(this);
        Fade(0);
    }

    protected override void OnCreate() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ShowState(State = CurrentState(), instant: true);

    protected override void OnDisable()
    {
        (isHovered, isPressed, State, fadeLeft) = (false, false, ControlState.Normal, 0);
        // With fadeLeft at zero this draws the normal look at once and leaves the roster.
        Fade(0);
        if (HasFocus)
            Focus.MoveTo(null);
    }

    protected override void OnCanvasGroupChanged() => RefreshState();

    private void Follow(ref bool flag, bool value)
    {
        // A disabled control can lose a flag but not gain one. An enabled one that is not
        // interactable still records it, ready for when it is switched on.
        flag = value && IsActiveAndEnabled;
        RefreshState();
    }

    private void RefreshState()
    {
        if (IsActiveAndEnabled && CurrentState() is var state && state != State)
            ShowState(State = state, instant: false);
    }

    /// <summary>
    /// The first match wins: a focused control under the pointer is Selected, not Highlighted.
    /// </summary>
    private ControlState CurrentState() =>
        this switch
        {
            { IsInteractable: false } => ControlState.Disabled,
            { isPressed: true } => ControlState.Pressed,
            { HasFocus: true } => ControlState.Selected,
            { isHovered: true } => ControlState.Highlighted,
            _ => ControlState.Normal,
        };

    private void Fade(float seconds)
    {
        var (tint, scale) = (Look.TintFor(State), State == ControlState.Pressed ? Look.PressedScale : 1);
        // Each step covers its share of the time left, from what is drawn now, which makes the
        // fade linear: with 0.1 s left, a step of 0.025 goes 1/4 of the way, and the next goes
        // 0.025 / 0.075 = 1/3 of the rest, reaching 1/2.
        if (seconds < fadeLeft)
        {
            tint = Colour.Lerp(TargetGraphic?.Tint ?? tint, tint, seconds / fadeLeft);
            scale = float.Lerp(RectTransform.DrawnScale, scale, seconds / fadeLeft);
        }
        else
        {
            fading.Remove(this);
        }

        fadeLeft -= seconds;
        TargetGraphic?.Tint = tint;
        RectTransform.DrawnScale = scale;
    }
}
