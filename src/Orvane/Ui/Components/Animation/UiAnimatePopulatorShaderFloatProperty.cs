namespace Orvane.Ui;

/// <summary>Moves a number of a graphic's material along a curve, on a copy that no other graphic shares.</summary>
public sealed class UiAnimatePopulatorShaderFloatProperty : UiAnimatePopulatorCurve
{
    [Authored]
    public Graphic? maskableGraphic;

    [Authored]
    public string shaderPropertyName = "";

    private Material? material;

    protected override void OnCreate()
    {
        base.OnCreate();
        maskableGraphic?.Material = material = maskableGraphic.Material.Clone();
    }

    protected override void RefreshAnimate() => material?.SetFloat(shaderPropertyName, CurveValue);

    protected override void OnDestroy()
    {
        material?.Destroy();
        base.OnDestroy();
    }
}
