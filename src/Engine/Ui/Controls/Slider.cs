namespace Engine.Ui;

/// <summary>A control that picks a number from a range by the place where it is pressed or dragged to.</summary>
public class Slider : Selectable, IDragHandler
{
    [Authored]
    private float current;
    private Vector2 grip;

    /// <summary>Raised on every real change, whether the pointer or code made it.</summary>
    public event Action<float>? Changed;

    /// <summary>Runs before <see cref="Changed"/>. Set it to a component's method: a clone then calls its own copy.</summary>
    [Authored]
    public Action<float>? WhenChanged { get; set; }

    /// <summary>Stretched across its parent from the start up to the value.</summary>
    [Authored]
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value within its parent, which is thus the track.</summary>
    [Authored]
    public RectTransform? Handle { get; set; }

    /// <summary>The side at which the range starts.</summary>
    [Authored]
    public RectEdge Start
    {
        get;
        set => Rerange(ref field, value);
    }

    [Authored]
    public float Minimum
    {
        get;
        set => Rerange(ref field, value);
    }

    [Authored]
    public float Maximum
    {
        get;
        set => Rerange(ref field, value);
    } = 1;

    [Authored]
    public bool WholeNumbers
    {
        get;
        set => Rerange(ref field, value);
    }

    public float Value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(Minimum, Maximum, current);
        set => Value = Scalar.LerpClamped(Minimum, Maximum, value);
    }

    public bool DragsAtOnce => true;

    private LayoutAxis Axis => Start is RectEdge.Left or RectEdge.Right ? LayoutAxis.Horizontal : LayoutAxis.Vertical;
    private bool IsReversed => Start is RectEdge.Right or RectEdge.Top;
    private RectTransform Track => (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;

    /// <summary>Sets the value without raising the event.</summary>
    public void SetSilently(float value) => Set(value, notify: false);

    public override void OnPress(PointerEvent press)
    {
        base.OnPress(press);
        // A handle that is taken off centre does not jump.
        grip =
            Handle is not null && press.PositionIn(Handle) is { } held && Handle.Rect.Contains(held)
                ? held
                : Vector2.Zero;
        OnDrag(press);
    }

    public virtual void OnDrag(PointerEvent drag)
    {
        if (!IsInteractable || drag.PositionIn(Track) is not { } point)
            return;

        var fraction = (point - grip - Track.Rect.Min).DivideOrZero(Track.Size).Along(Axis);
        Fraction = IsReversed ? 1 - fraction : fraction;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSilently(current);
    }

    private void Rerange<T>(ref T setting, T value)
    {
        if (Change(ref setting, value) && SceneObject is not null)
            Value = current;
    }

    private void Set(float value, bool notify)
    {
        // Until it has an object the slider is still being authored, and its range may be yet to come.
        if (SceneObject is not null)
            value = MathF.Max(Minimum, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Maximum));
        var isNew = !float.IsNaN(value) && Change(ref current, value);
        ShowValue();
        if (!isNew || !notify)
            return;

        WhenChanged?.Invoke(value);
        Changed?.Invoke(value);
    }

    private void ShowValue()
    {
        var at = IsReversed ? 1 - Fraction : Fraction;
        Span(Fill, IsReversed ? at : 0, IsReversed ? 1 : at);
        Span(Handle, at, at);
    }

    private void Span(RectTransform? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.With(Axis, from);
        part?.AnchorMax = part.AnchorMax.With(Axis, to);
    }
}
