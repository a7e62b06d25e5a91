namespace Engine.Ui;

/// <summary>The one object that has the keyboard: the control last pressed, unless code has chosen another.</summary>
public static class Focus
{
    private static SceneObject? holder;

    static Focus() => RunState.OnReset(() => holder = null);

    public static SceneObject? Current => holder.OrNull();

    /// <summary>Gives the focus to an object, or to none.</summary>
    public static void MoveTo(SceneObject? target)
    {
        if (target == holder)
            return;

        (var previous, holder) = (holder, target);
        UiEvents.Send(previous, target, static (IFocusHandler handler, SceneObject? _) => handler.OnFocusLost());
        // A handler may have sent the focus elsewhere.
        if (holder == target)
            UiEvents.Send(target, previous, static (IFocusHandler handler, SceneObject? _) => handler.OnFocus());
    }
}
