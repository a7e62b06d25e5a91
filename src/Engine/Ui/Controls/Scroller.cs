namespace Engine.Ui;

/// <summary>Moves content that is larger than its view by drag and wheel, with inertia and elastic ends.</summary>
public partial class Scroller : UiComponent, IDragHandler, IWheelHandler
{
    // Differences of size below this many units are rounding.
    private const float Negligible = 0.01f;

    /// <summary>Raised with the normalised position in a frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>What is moved; its parent has the scale of the view.</summary>
    [Authored]
    public RectTransform? Content { get; set; }

    /// <summary>The rectangle through which the content is seen; by default this object's.</summary>
    [Authored]
    public RectTransform Viewport
    {
        get => field.OrNull() ?? RectTransform;
        set;
    }

    [Authored]
    public bool Horizontal { get; set; } = true;

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool HorizontalScrollingNeeded => Travel.X > Negligible;
    public bool VerticalScrollingNeeded => Travel.Y > Negligible;

    /// <summary>The content in the viewport's space, grown about its pivot to at least the viewport's size.</summary>
    public Rect ContentBounds
    {
        get
        {
            if (!Content.IsAlive())
                return Viewport.Rect;

            var own = Content.RectIn(Viewport);
            var missing = Vector2.Max(Viewport.Size - own.Size, Vector2.Zero);
            return new Rect(own.Min - missing * Content.Pivot, own.Size + missing);
        }
    }

    /// <summary>
    /// 0 when the content's left or bottom end is in view and 1 at its other end; beyond those while overshooting, and
    /// 0 along an axis that needs no scrolling. Setting it stops the movement along each axis that changes.
    /// </summary>
    public Vector2 NormalisedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <inheritdoc cref="NormalisedPosition"/>
    public float HorizontalPosition
    {
        get => PositionAlong(LayoutAxis.Horizontal);
        set => ScrollTo(LayoutAxis.Horizontal, value);
    }

    /// <inheritdoc cref="NormalisedPosition"/>
    public float VerticalPosition
    {
        get => PositionAlong(LayoutAxis.Vertical);
        set => ScrollTo(LayoutAxis.Vertical, value);
    }

    private Vector2 Travel => ContentBounds.Size - Viewport.Size;

    /// <summary>How much of the content lies left of and below the view.</summary>
    private Vector2 Passed => Viewport.Rect.Min - ContentBounds.Min;

    private float PositionAlong(LayoutAxis axis) =>
        Travel.Along(axis) is > Negligible and var travel ? Passed.Along(axis) / travel : 0;

    private void ScrollTo(LayoutAxis axis, float position)
    {
        Layout.RebuildDirty();
        var shift = (Passed - Travel * position).Along(axis);
        if (!Content.IsAlive() || !float.IsFinite(shift) || MathF.Abs(shift) < Negligible)
            return;

        Content.AnchoredPosition += Vector2.Zero.With(axis, shift);
        Velocity = Velocity.With(axis, 0);
    }
}
