namespace Engine.Ui;

public partial class Scroller
{
    // How much of a pull past an end the content follows at first; it gives ever less after that.
    private const float Give = 0.5f;

    // How quickly the measured velocity follows the pointer, per second.
    private const float VelocityResponse = 20;

    // Canvas units a second.
    private const float RestingSpeed = 1;

    private (Vector2 Pointer, Vector2 Content)? grip;
    private Vector2 lastPosition;

    /// <summary>About how many seconds the content takes to spring back; 0 lets it pass no end at all.</summary>
    [Authored]
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The share of its speed that released content keeps after a second; 0 for no inertia.</summary>
    [Authored]
    public float Inertia { get; set; } = 0.1f;

    /// <summary>Canvas units to a notch of the wheel.</summary>
    [Authored]
    public float WheelStep { get; set; } = 120;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual void OnDragPossible(PointerEvent drag) => Velocity = Vector2.Zero;

    public virtual void OnDragBegin(PointerEvent drag)
    {
        // Held from where the drag began rather than where this frame found the pointer, so that a slow frame
        // scrolls as far as quick ones would.
        if (drag.Button == PointerButton.Left && Content.IsAlive() && drag.DragOriginIn(Viewport) is { } point)
            grip = (point, Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent drag)
    {
        if (grip is not { } start || !Content.IsAlive() || drag.PositionIn(Viewport) is not { } point)
            return;

        var shift = start.Content + point - start.Pointer - Content.AnchoredPosition;
        var over = Overshoot(shift);
        var allowed = Elasticity > 0 ? over * Give : Vector2.Zero;
        allowed /= Vector2.One + Vector2.Abs(allowed).DivideOrZero(Viewport.Size);
        Content.AnchoredPosition += (shift - over + allowed) * FreeAxes;
    }

    public virtual void OnDragEnd(PointerEvent drag) => grip = null;

    public virtual void OnWheel(PointerEvent turn)
    {
        var notches = Vertical ? -turn.Wheel : new Vector2(turn.Wheel.Y - turn.Wheel.X, 0);
        var shift = notches * WheelStep;
        Content.OrNull()?.AnchoredPosition += (shift - Overshoot(shift)) * FreeAxes;
    }

    /// <summary>Ends the drag in progress, if any, as though the pointer had been released.</summary>
    protected void LetGo() => grip = null;

    protected override void OnDisable() => (grip, Velocity) = (null, Vector2.Zero);

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive())
            return;

        Layout.RebuildDirty();
        var seconds = UiDelta;
        if (seconds > 0 && grip is null)
            Content.AnchoredPosition += Coast(seconds) * FreeAxes;
        else if (seconds > 0)
            Velocity = Vector2.Lerp(
                (Content.AnchoredPosition - lastPosition) / seconds,
                Velocity,
                MathF.Exp(-VelocityResponse * seconds)
            );

        if (Change(ref lastPosition, Content.AnchoredPosition))
            Scrolled?.Invoke(NormalisedPosition);
    }

    /// <summary>How far past its ends the content would be after a shift.</summary>
    private Vector2 Overshoot(Vector2 shift)
    {
        var passed = Passed - shift;
        return Vector2.Clamp(passed, Vector2.Zero, Vector2.Max(Travel, Vector2.Zero)) - passed;
    }

    private Vector2 Coast(float seconds)
    {
        var (over, velocity) = (Overshoot(Vector2.Zero), Velocity * FreeAxes);
        var shift = new Vector2(Coast(over.X, ref velocity.X, seconds), Coast(over.Y, ref velocity.Y, seconds));
        Velocity = velocity * FreeAxes;
        return Elasticity > 0 ? shift : shift - Overshoot(shift);
    }

    private float Coast(float over, ref float speed, float seconds)
    {
        if (MathF.Abs(over) > Negligible)
            return Scalar.SmoothDamp(over, 0, ref speed, Elasticity, seconds) - over;

        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(Inertia, seconds);
        return speed * seconds;
    }
}
