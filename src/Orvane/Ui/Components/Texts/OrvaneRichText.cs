using System.Diagnostics.CodeAnalysis;

namespace Orvane.Ui;

/// <summary>A rich text that can repeat another's words, as a shadow does, and be drawn with a borrowed material.</summary>
public class OrvaneRichText : RichText
{
    [Authored]
    public OrvaneRichText? mirrorText;

    private Material? overrideMaterial;

    public event Action? OnLayoutDirty;

    [AllowNull]
    public override Material Material => overrideMaterial.OrNull() ?? OriginalMaterial;

    /// <summary>The material that is drawn with while there is no override.</summary>
    public Material OriginalMaterial => base.Material;

    public void SetOverrideMaterial(Material? material)
    {
        if (Change(ref overrideMaterial, material))
            MarkMaterialDirty();
    }

    /// <summary>The height that the text would need in a rectangle of some width, margins included.</summary>
    public float GetPreferredHeight(float marginWidth) => SizeNeeded(marginWidth).Y;

    public override void MarkLayoutDirty()
    {
        base.MarkLayoutDirty();
        OnLayoutDirty?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CopyMirroredText();
        mirrorText?.OnLayoutDirty += CopyMirroredText;
    }

    protected override void OnDestroy()
    {
        mirrorText?.OnLayoutDirty -= CopyMirroredText;
        base.OnDestroy();
    }

    private void CopyMirroredText()
    {
        if (mirrorText is not null)
            Text = mirrorText.Text;
    }
}
