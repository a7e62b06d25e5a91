namespace Engine.Rendering;

/// <summary>What a camera keeps of its picture besides the colours.</summary>
public enum DepthTextureMode
{
    None,

    /// <summary>The depth of the nearest opaque surface at each pixel.</summary>
    Depth,
}
