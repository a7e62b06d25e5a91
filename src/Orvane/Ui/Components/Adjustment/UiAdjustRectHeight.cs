/*
 * Feeds the Y of its element's size delta to the base class, so a recorded 100 with a delta of -20
 * becomes 80, while X keeps its present value.
 */
namespace Orvane.Ui;

/// <summary>Makes its element taller or shorter on certain screens.</summary>
public sealed class UiAdjustRectHeight : UiAdjustFloat
{
    private RectTransform cachedRectTransform = null!;

    protected override float CurrentUiValue => cachedRectTransform.SizeDelta.Y;

    protected override bool CacheUiComponent() => SceneObject.TryGetComponent(out cachedRectTransform!);

    protected override void SetUiValue(float setValue) =>
        cachedRectTransform.SizeDelta = cachedRectTransform.SizeDelta with { Y = setValue };
}
