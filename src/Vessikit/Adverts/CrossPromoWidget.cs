namespace Publisher;

/// <summary>A tile that opens a house advert. It follows the game's slot for it, or stays where it was authored.</summary>
public sealed class CrossPromoWidget : Component
{
    public void Open() => Vessikit.ShowHouseAdvert();

    protected override void OnLateFrame()
    {
        // Both lie on overlay canvases, whose world units are screen pixels.
        if (CrossPromoSlot.Current?.Transform is RectTransform slot)
            Transform.Position = slot.TransformPoint(slot.Rect.Centre.WithZ());
    }
}
