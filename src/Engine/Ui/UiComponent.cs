namespace Engine.Ui;

/// <summary>A component of a UI element, whose object must have been made with a <see cref="Ui.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a rect transform.");

    /// <summary>The nearest canvas on this object or above it.</summary>
    public Canvas? Canvas => FindInParents<Canvas>(includeInactive: true);

    /// <summary>The unscaled frame time, which inside a system overlay goes on while the game stands still.</summary>
    protected float UiDelta =>
        Modal.IsActive && Canvas is { Root.IsSystem: true } ? Time.RealDelta : Time.UnscaledDelta;

    /// <summary>The rectangle has a new size or pivot.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>The element has a new parent, or a canvas above it came, went or changed its scale.</summary>
    protected virtual void OnCanvasChanged() { }

    /// <summary>The element has a new parent, or a canvas group on or above it came, went or changed.</summary>
    protected virtual void OnCanvasGroupChanged() { }

    protected override void OnParentChanged()
    {
        OnCanvasChanged();
        OnCanvasGroupChanged();
    }

    /// <summary>Stores a value and says whether it differs from the old one.</summary>
    protected static bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return true;
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void ChangeLayout<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            MarkLayoutDirty();
    }

    /// <summary>Has the layout that this element takes part in worked out again before the next drawing.</summary>
    public virtual void MarkLayoutDirty()
    {
        if (IsActiveAndEnabled)
            Layout.MarkDirty(RectTransform);
    }

    internal static void AnnounceRect(SceneObject target) => Announce(target, false, static ui => ui.OnRectChanged());

    internal static void AnnounceCanvas(SceneObject top) => Announce(top, true, static ui => ui.OnCanvasChanged());

    internal static void AnnounceGroup(SceneObject top) => Announce(top, true, static ui => ui.OnCanvasGroupChanged());

    private static void Announce(SceneObject target, bool descendants, Action<UiComponent> hook)
    {
        if (!target.ActiveInHierarchy)
            return;

        using var lease = ListPool<UiComponent>.Lease(out var listeners);
        foreach (var listener in descendants ? target.FindAllInChildren(listeners) : target.GetComponents(listeners))
            if (listener.IsActiveAndEnabled)
                Faults.Guard(hook, listener);
    }
}
