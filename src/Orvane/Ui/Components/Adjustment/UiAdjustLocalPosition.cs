namespace Orvane.Ui;

/// <summary>Moves its element in its parent's space on certain screens.</summary>
public sealed class UiAdjustLocalPosition : UiAdjustVector3
{
    protected override Vector3 CurrentUiValue => cachedRectTransform.LocalPosition;

    protected override void SetUiValue(Vector3 setValue) => cachedRectTransform.LocalPosition = setValue;
}
