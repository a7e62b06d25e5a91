namespace Engine.Rendering;

/// <summary>What the light reaches first, over the part of the world that one camera sees.</summary>
public sealed class ShadowMap : Asset
{
    /// <summary>The map's width and height in texels.</summary>
    public const int Side = 768;

    public Matrix4x4 ViewProjection { get; private set; }
    public float TexelSize { get; private set; }
    public Rect? Stale { get; private set; }
    public List<DrawCall> Casters { get; } = [];
}
