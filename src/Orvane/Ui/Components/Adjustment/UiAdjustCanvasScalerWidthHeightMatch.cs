namespace Orvane.Ui;

/// <summary>Replaces its canvas scaler's balance between width and height on certain screens.</summary>
public sealed class UiAdjustCanvasScalerWidthHeightMatch : UiAdjustFloat
{
    private CanvasScaler cachedCanvasScaler = null!;

    protected override float CurrentUiValue => cachedCanvasScaler.MatchWidthOrHeight;

    protected override bool CacheUiComponent() => SceneObject.TryGetComponent(out cachedCanvasScaler!);

    protected override void SetUiValue(float setValue) => cachedCanvasScaler.MatchWidthOrHeight = setValue;

    protected override void ApplyAdjustDelta(float deltaAdjust) => SetUiValue(deltaAdjust);
}
