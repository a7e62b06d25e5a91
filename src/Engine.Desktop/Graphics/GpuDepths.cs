using Raylib_cs;

namespace Engine.Desktop;

/// <summary>One layer of a shadow map on the graphics card.</summary>
internal sealed class GpuDepths : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depths = Rlgl.LoadTextureDepth(ShadowMap.Side, ShadowMap.Side, false);

    public GpuDepths()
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
        Gl.ReadBuffer(0);
        Surface.Clear(null);
    }

    public Surface Surface => new(framebuffer, new Rect(0, 0, ShadowMap.Side, ShadowMap.Side));

    public void Bind()
    {
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowSlot);
        Rlgl.EnableTexture(depths);
        Rlgl.ActiveTextureSlot(0);
    }

    public void CopyFrom(GpuDepths source, Rect texels)
    {
        var (x, y) = ((int)texels.X, (int)texels.Y);
        source.Surface.Bind();
        Rlgl.EnableTexture(depths);
        Gl.CopyToTexture(Gl.Texture2D, 0, x, y, x, y, (int)texels.Width, (int)texels.Height);
    }

    // The depths go with their framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
