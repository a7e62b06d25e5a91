namespace Orvane.Ui;

/// <summary>Moves a number of a mesh renderer's own material along a curve.</summary>
public sealed class Ui3dAnimatePopulatorShaderFloatProperty : UiAnimatePopulatorCurve
{
    [Authored]
    public MeshRenderer? meshRenderer;

    [Authored]
    public string shaderPropertyName = "";

    protected override bool Setup() => meshRenderer is not null && base.Setup();

    protected override void RefreshAnimate() =>
        meshRenderer.OrNull()?.OwnMaterial.SetFloat(shaderPropertyName, CurveValue);
}
