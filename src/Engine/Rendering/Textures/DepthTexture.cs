namespace Engine.Rendering;

/// <summary>
/// The depths of what a camera sees, as its projection gives them: 0 at the near plane, 1 at the far one and where
/// nothing opaque was drawn. A material shows them as grey. They live with the host.
/// </summary>
public sealed class DepthTexture : Texture
{
    internal DepthTexture(int width, int height)
        : base(width, height) => IsSmooth = false;
}
