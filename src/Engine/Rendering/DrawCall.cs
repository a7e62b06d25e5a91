namespace Engine.Rendering;

/// <summary>One mesh to draw.</summary>
/// <param name="Mesh">The triangles. The host keeps them between frames until the mesh's version changes.</param>
/// <param name="Material">How they are shaded.</param>
/// <param name="Transform">From the mesh's space to the world, or to screen pixels in the overlay.</param>
/// <param name="Texture">A texture to use in place of the material's.</param>
/// <param name="Clip">The pixels of the target outside which nothing is drawn.</param>
public readonly record struct DrawCall(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Transform,
    Texture? Texture = null,
    Rect? Clip = null
)
{
    /// <summary>Baked light that the lit shader multiplies its colour by; null for none.</summary>
    public Texture? Lightmap { get; init; }

    /// <summary>From the mesh's texture coordinates to the lightmap's: scale x and y, then offset x and y.</summary>
    public Vector4 LightmapScaleOffset { get; init; }

    /// <summary>The grey that gives the alpha of a texture that holds colour alone; null when it has its own.</summary>
    public Texture? AlphaTexture { get; init; }
}
