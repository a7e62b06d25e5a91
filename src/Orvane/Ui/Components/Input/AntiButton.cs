namespace Orvane.Ui;

/// <summary>Reports the presses and releases that miss its object and all that the object holds.</summary>
public sealed class AntiButton : Component
{
    public event Action? onPressedDown;
    public event Action? onPressedUp;

    protected override void OnFrame()
    {
        var listeners = (Touch.WentDown ? onPressedDown : null) ?? (Touch.WentUp ? onPressedUp : null);
        if (listeners is not null && !IsChildPress())
            listeners();
    }

    private bool IsChildPress()
    {
        using var lease = ListPool<UiHit>.Lease(out var hits);
        EventSystem.RaycastAll(new PointerEvent { Position = Touch.Position }, hits);
        return hits.Exists(hit => hit.Target.Transform.IsWithin(Transform));
    }
}
