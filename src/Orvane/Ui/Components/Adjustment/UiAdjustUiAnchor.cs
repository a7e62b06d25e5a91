/*
 * Lets the base class treat an element's four offsets as one value, which is recorded at creation,
 * written back before each adjustment and then shifted by the first matching entry.
 */
namespace Orvane.Ui;

/// <summary>Moves the four edges of its element on certain screens.</summary>
public sealed class UiAdjustUiAnchor : UiAdjustGeneric<AnchorInfo>
{
    [Authored]
    public AdjustInfoAnchor[] adjustInfos = [];

    private RectTransform cachedRectTransform = null!;

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;

    protected override AnchorInfo CurrentUiValue
    {
        get
        {
            var (min, max) = (cachedRectTransform.OffsetMin, cachedRectTransform.OffsetMax);
            return new(min.X, max.X, max.Y, min.Y);
        }
    }

    protected override bool CacheUiComponent() => SceneObject.TryGetComponent(out cachedRectTransform!);

    /// <summary>
    /// Adding to zero offsets makes this an absolute write, which the base class needs to undo an
    /// earlier delta.
    /// </summary>
    protected override void SetUiValue(AnchorInfo setValue) => Offset(Vector2.Zero, Vector2.Zero, setValue);

    protected override void ApplyAdjustDelta(AnchorInfo deltaAdjust) =>
        Offset(cachedRectTransform.OffsetMin, cachedRectTransform.OffsetMax, deltaAdjust);

    /// <summary>
    /// The deltas are signed coordinates, not insets: a right of -10 takes a maximum X of 0 to -10.
    /// </summary>
    private void Offset(Vector2 min, Vector2 max, AnchorInfo by) =>
        cachedRectTransform.SetOffsets(min + new Vector2(by.left, by.bottom), max + new Vector2(by.right, by.top));

    /// <summary>An adjustment of four edges.</summary>
    public sealed class AdjustInfoAnchor : AdjustInfo;
}
