namespace Orvane.Ui;

/// <summary>Adjusts a position of a UI element by adding to it.</summary>
public abstract class UiAdjustVector3 : UiAdjustGeneric<Vector3>
{
    [Authored]
    public AdjustInfoVector3[] adjustInfos = [];

    protected RectTransform cachedRectTransform = null!;

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;

    protected override bool CacheUiComponent() => SceneObject.TryGetComponent(out cachedRectTransform!);

    protected override void ApplyAdjustDelta(Vector3 deltaAdjust) => SetUiValue(CurrentUiValue + deltaAdjust);

    /// <summary>An adjustment of a position.</summary>
    public sealed class AdjustInfoVector3 : AdjustInfo;
}
