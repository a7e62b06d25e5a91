namespace Orvane.Ui;

/// <summary>An image whose tint runs from one colour at its top or left to another at its bottom or right.</summary>
public sealed class GradientImage : Image
{
    public const string MaterialPath = "material_ui_defaultgradient";

    [Authored]
    public Colour primaryTint = Colour.White;

    [Authored]
    public Colour secondaryTint = Colour.White;

    [Authored]
    public Orientation orientation;

    private Material? clonedMaterial;

    /// <summary>Whether the tint runs from top to bottom or from left to right.</summary>
    public enum Orientation
    {
        Vertical,
        Horizontal,
    }

    public override Material DefaultMaterial => clonedMaterial ??= Resources.Require<Material>(MaterialPath).Clone();

    /// <summary>Passes edited tints or a new orientation on to the material at once.</summary>
    public void UpdateProperties()
    {
        UpdateMesh();
        UpdateMaterial();
    }

    protected override void AddParts(List<GraphicPart> parts) =>
        parts.Add(new GraphicPart(Mesh, Material, MainTexture.OrNull(), KeepsOwnSpace: true));

    protected override void UpdateMesh()
    {
        base.UpdateMesh();
        var origin = RectTransform.AnchoredPosition;
        DefaultMaterial.SetVector("_Origin", new Vector4(origin, 0, 0));
        DefaultMaterial.SetVector("_Rectangle", new Vector4(Rect.Min + origin, Rect.Width, Rect.Height));
    }

    protected override void UpdateMaterial()
    {
        DefaultMaterial.SetFloat("_Orientation", (int)orientation);
        DefaultMaterial.SetColour(Material.MainColour, primaryTint);
        DefaultMaterial.SetColour("_SecondaryColor", secondaryTint);
    }

    protected override void OnDestroy() => clonedMaterial?.Destroy();
}
