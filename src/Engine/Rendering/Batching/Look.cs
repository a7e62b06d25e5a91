namespace Engine.Rendering;

/// <summary>All of an opaque material but its main colour, which a batch carries in its vertices instead.</summary>
internal readonly record struct Look(
    Shader Shader,
    bool DoubleSided,
    Texture? Texture,
    Vector2 TextureScale,
    Vector2 TextureOffset,
    Vector4? LitTint,
    Vector4? ShadeTint,
    Vector4? TopTint,
    float Gloss
)
{
    /// <summary>Null for a material that cannot share a draw: only the two standard shaders' values are known here.</summary>
    public static Look? Of(Material material)
    {
        if (material.Blend != Blend.Opaque || (material.Shader != Shader.Lit && material.Shader != Shader.Unlit))
            return null;

        return new Look(
            material.Shader,
            material.DoubleSided,
            material.Texture,
            material.TextureScale,
            material.TextureOffset,
            Given(Material.LitTint),
            Given(Material.ShadeTint),
            Given(Material.TopTint),
            material.GetFloat(Material.Gloss)
        );

        Vector4? Given(string name) => material.Has(name) ? material.GetVector(name) : null;
    }

    /// <summary>Makes a white material that looks this way.</summary>
    public Material ToMaterial()
    {
        var material = new Material
        {
            Shader = Shader,
            DoubleSided = DoubleSided,
            Texture = Texture,
            TextureScale = TextureScale,
            TextureOffset = TextureOffset,
        };
        material.SetFloat(Material.Gloss, Gloss);
        if (LitTint is { } lit)
            material.SetVector(Material.LitTint, lit);
        if (ShadeTint is { } shade)
            material.SetVector(Material.ShadeTint, shade);
        if (TopTint is { } top)
            material.SetVector(Material.TopTint, top);
        return material;
    }
}
