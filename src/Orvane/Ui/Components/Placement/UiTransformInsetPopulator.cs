/*
 * Setup wraps the node's inset with the element's current offsets as the default, and Refresh
 * stretches the element's anchors over the parent and applies whichever offsets hold.
 */
namespace Orvane.Ui;

/// <summary>Stretches its element over the parent, at a node's offsets from the edges.</summary>
public sealed class UiTransformInsetPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeTransformInset? transformInsetData;

    private TransformInsetValue inset = null!;

    public override UiDataStorageNode? Node => transformInsetData;
    public RectTransform RectTransform => (RectTransform)Transform;

    public override void Register(UiDataStorageNode? node) =>
        transformInsetData = (UiDataStorageNodeTransformInset?)node;

    protected override bool Setup()
    {
        if (transformInsetData is null || Transform is not RectTransform element)
            return false;

        inset = new(transformInsetData.inset, new RectTransformInset(element));
        return true;
    }

    protected override void Refresh()
    {
        // A null Value falls back to the offsets taken in Setup.
        var (element, offsets) = (RectTransform, inset.Value ?? inset.Default!);
        (element.AnchorMin, element.AnchorMax, element.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        // Offsets count from the anchors, now the parent's corners: (10, 20) and (-10, -20) leave
        // 10 at the sides and 20 above and below.
        element.SetOffsets(offsets.OffsetMinimum, offsets.OffsetMaximum);
    }
}
