using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A shadow map's depths on the graphics card.</summary>
internal sealed class GpuShadowMap : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depths = Rlgl.LoadTextureDepth(ShadowMap.Side, ShadowMap.Side, false);

    public GpuShadowMap()
    {
        Rlgl.EnableTexture(depths);
        GpuTexture.SetSampling(Gl.ClampToEdge, Gl.Linear, Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TextureParameter(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        Rlgl.FramebufferAttach(
            framebuffer,
            depths,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Surface.Bind();
        Gl.DrawBuffer(0);
        Surface.Clear(null);
    }

    public Surface Surface => new(framebuffer, new Rect(0, 0, ShadowMap.Side, ShadowMap.Side));

    public void Bind()
    {
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowSlot);
        Rlgl.EnableTexture(depths);
        Rlgl.ActiveTextureSlot(0);
    }

    // The depths go with their framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
