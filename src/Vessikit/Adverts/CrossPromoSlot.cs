namespace Publisher;

/// <summary>Marks where on the screen the game would like the cross-promotion widget's centre.</summary>
public sealed class CrossPromoSlot : Component
{
    static CrossPromoSlot() => RunState.OnReset(() => Current = null);

    internal static CrossPromoSlot? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
