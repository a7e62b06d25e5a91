namespace Engine.Ui;

/// <summary>A control that a click turns on or off.</summary>
public class Toggle : Selectable, IClickHandler
{
    [Authored]
    private bool isOn;

    /// <summary>Raised on every real change, whether a click or code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Runs before <see cref="Changed"/>. Set it to a component's method: a clone then calls its own copy.</summary>
    [Authored]
    public Action<bool>? WhenChanged { get; set; }

    /// <summary>The graphic that shows only while the toggle is on.</summary>
    [Authored]
    public Graphic? Mark { get; set; }

    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.Leave(this);
            field = value;
            if (IsActiveAndEnabled)
                value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    private ToggleGroup? RunningGroup => IsActiveAndEnabled && Group is { IsActiveAndEnabled: true } ? Group : null;

    /// <summary>Turns the toggle on or off without raising its own event.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    public virtual void OnClick(PointerEvent press)
    {
        if (press.Button == PointerButton.Left && IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMark();
        Group?.Join(this);
    }

    protected override void OnDisable()
    {
        Group?.Leave(this);
        base.OnDisable();
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn || (!on && RunningGroup?.DependsOn(this) == true))
            return;

        isOn = on;
        ShowMark();
        if (on)
            RunningGroup?.TurnOffAllBut(this);
        if (!notify)
            return;

        WhenChanged?.Invoke(on);
        Changed?.Invoke(on);
    }

    private void ShowMark() => Mark?.Tint = Colour.White.WithAlpha(isOn ? 1 : 0);
}
