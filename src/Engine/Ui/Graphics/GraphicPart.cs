namespace Engine.Ui;

/// <summary>One mesh of a graphic, in the graphic's own space, and what it is drawn with.</summary>
/// <param name="Mesh">The triangles.</param>
/// <param name="Material">How they are shaded.</param>
/// <param name="Texture">A texture to use in place of the material's; with neither, the mesh shows its own colours.</param>
/// <param name="KeepsOwnSpace">Whether the shader must see the mesh's own positions, which costs a draw of its own.</param>
public readonly record struct GraphicPart(Mesh Mesh, Material Material, Texture? Texture, bool KeepsOwnSpace = false)
{
    /// <summary>The grey that gives the texture's alpha, when the texture holds colour alone.</summary>
    public Texture? AlphaTexture { get; init; }
}
