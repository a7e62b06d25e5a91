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
);
