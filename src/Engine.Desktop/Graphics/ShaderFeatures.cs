namespace Engine.Desktop;

/// <summary>
/// The optional parts of a shader, each a preprocessor name in capitals. A software rasteriser pays for every
/// instruction at every pixel, so what a draw does not need is compiled out.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shadowed = 2,
    Glossy = 4,
    Opaque = 8,

    /// <summary>Multiplied by baked light, sampled at the mesh's texture coordinates scaled and offset.</summary>
    Lightmapped = 16,

    /// <summary>With the alpha taken from the grey of a second texture.</summary>
    SplitAlpha = 32,

    /// <summary>
    /// Lit at the corners of its triangles and blended between them, for a surface that is not glossy and is seen from
    /// the front alone; what the shadows take is still looked up at each pixel.
    /// </summary>
    LitAtCorners = 64,
}
