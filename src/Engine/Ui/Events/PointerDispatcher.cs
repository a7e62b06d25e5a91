namespace Engine.Ui;

/// <summary>Follows a pointer from press to release over the game's UI, or over one overlay's, and sends the events.</summary>
internal sealed class PointerDispatcher(SystemOverlay? overlay)
{
    private const float DragThreshold = 10;

    private readonly List<UiHit> hits = [];
    private readonly List<SceneObject> hovered = [];
    private SceneObject? clickable;
    private SceneObject? draggable;

    public PointerEvent Pointer { get; } = new();

    /// <summary>Finds what the pointer is over. One that rests costs no raycast.</summary>
    public void Aim(PointerState state)
    {
        var rests = state == new PointerState(Pointer.Position);
        (Pointer.Position, Pointer.Delta, Pointer.Wheel) = (state.Position, state.Delta, state.Scroll);
        if (rests)
            return;

        CanvasRaycaster.RaycastAll(Pointer, hits, overlay);
        Pointer.Over = hits is [var top, ..] ? top.Target : null;
    }

    public void Dispatch(PointerState state)
    {
        Hover(Pointer.Over.OrNull());
        if (state.WentDown)
            Press();
        else if (state.Delta != Vector2.Zero && (state.IsHeld || state.WentUp))
            Drag();

        // A press can also end without a release, when an overlay has taken it.
        if (!state.IsHeld)
            EndPress(clicks: state.WentUp);
        if (state.Scroll != Vector2.Zero)
            Send<IWheelHandler>(UiEvents.FindHandler<IWheelHandler>(Pointer.Over), static (to, e) => to.OnWheel(e));
    }

    /// <summary>Lets go of everything without a click.</summary>
    public void Cancel()
    {
        Pointer.Over = null;
        Hover(null);
        EndPress(clicks: false);
    }

    private void Hover(SceneObject? over)
    {
        // Innermost last, so that the pointer enters from the outside in and leaves from the inside out.
        while (hovered is [.., var last] && (over is null || !over.Transform.IsWithin(last.Transform)))
        {
            hovered.RemoveAt(hovered.Count - 1);
            Send<IHoverHandler>(last, static (to, e) => to.OnPointerExit(e));
        }
        Enter(over);
    }

    private void Enter(SceneObject? target)
    {
        if (target is null || hovered.Contains(target))
            return;

        Enter(target.Transform.Parent?.SceneObject);
        hovered.Add(target);
        Send<IHoverHandler>(target, static (to, e) => to.OnPointerEnter(e));
    }

    private void Press()
    {
        var over = Pointer.Over;
        clickable = UiEvents.FindHandler<IClickHandler>(over);
        draggable = UiEvents.FindHandler<IDragHandler>(over);
        (Pointer.PressPosition, Pointer.Pressed) = (
            Pointer.Position,
            UiEvents.FindHandler<IPressHandler>(over) ?? clickable
        );

        Focus.MoveTo(UiEvents.FindHandler<IFocusHandler>(over));
        Send<IPressHandler>(Pointer.Pressed, static (to, e) => to.OnPress(e));
        Send<IDragHandler>(draggable, static (to, e) => to.OnDragPossible(e));
    }

    private void Drag()
    {
        if (draggable?.Transform.GetEnabled<IDragHandler>() is not { } handler)
            return;

        if (!Pointer.IsDragging)
        {
            var travel = Pointer.Position - Pointer.PressPosition;
            if (!handler.DragsAtOnce && travel.Length() <= DragThreshold)
                return;

            Pointer.DragOrigin = handler.DragsAtOnce
                ? Pointer.PressPosition
                : Pointer.PressPosition + Vector2.Normalize(travel) * DragThreshold;
            Pointer.IsDragging = true;
            Send<IDragHandler>(draggable, static (to, e) => to.OnDragBegin(e));
            if (clickable != draggable)
                clickable = null;
            if (Pointer.Pressed != draggable)
                Release();
        }
        Send<IDragHandler>(draggable, static (to, e) => to.OnDrag(e));
    }

    private void Release()
    {
        (var pressed, Pointer.Pressed) = (Pointer.Pressed, null);
        Send<IPressHandler>(pressed, static (to, e) => to.OnRelease(e));
    }

    private void EndPress(bool clicks)
    {
        var clicked = clicks && clickable == UiEvents.FindHandler<IClickHandler>(Pointer.Over) ? clickable : null;
        var dragged = Pointer.IsDragging ? draggable : null;
        clickable = draggable = null;

        Release();
        Send<IClickHandler>(clicked, static (to, e) => to.OnClick(e));
        Send<IDragHandler>(dragged, static (to, e) => to.OnDragEnd(e));
        Pointer.IsDragging = false;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class => UiEvents.Send(target, Pointer, call);
}
