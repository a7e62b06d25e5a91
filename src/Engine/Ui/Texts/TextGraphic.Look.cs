namespace Engine.Ui;

public abstract partial class TextGraphic
{
    [Authored]
    private Material? ownMaterial;
    private TextLook drawnLook;
    private int seenMaterialVersion;

    /// <summary>The outline and underlay, which the material holds. Setting it gives the text a material of its own.</summary>
    public TextLook Look
    {
        get => TextLook.Of(Material);
        set => value.WriteTo(FontMaterial);
    }

    public Colour OutlineColour
    {
        get => Look.OutlineColour;
        set => FontMaterial.SetColour(TextLook.OutlineColourName, value);
    }

    /// <summary>
    /// A material for this text alone, copied from the shared one on first use. The text follows changes to the values
    /// that <see cref="TextLook"/> names.
    /// </summary>
    public Material FontMaterial
    {
        get
        {
            if (ownMaterial != base.Material)
                base.Material = ownMaterial = base.Material.Clone();
            return ownMaterial;
        }
    }

    public override void MarkMaterialDirty()
    {
        base.MarkMaterialDirty();
        MarkMeshDirty();
    }

    protected override void OnAfterLoad()
    {
        if (ownMaterial == base.Material)
            base.Material = ownMaterial = ownMaterial.Clone();
    }

    protected override void OnLateFrame()
    {
        if (
            (Change(ref seenMaterialVersion, Material.Version) && Look != drawnLook)
            || (atlas is not null && GlyphAtlas.IsLeft(atlas))
        )
            MarkMeshDirty();
    }
}
