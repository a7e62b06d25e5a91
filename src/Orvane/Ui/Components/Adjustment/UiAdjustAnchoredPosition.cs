namespace Orvane.Ui;

/// <summary>Shifts its element from its anchors on certain screens.</summary>
public sealed class UiAdjustAnchoredPosition : UiAdjustVector3
{
    protected override Vector3 CurrentUiValue => cachedRectTransform.AnchoredPosition.WithZ();

    protected override void SetUiValue(Vector3 setValue) => cachedRectTransform.AnchoredPosition = setValue.XY;
}
