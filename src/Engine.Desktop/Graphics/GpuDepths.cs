using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Depths on the graphics card: one layer of a shadow map, or a camera's depth texture.</summary>
internal sealed class GpuDepths : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depths;
    private readonly Int2 size;

    /// <param name="width">The width in texels.</param>
    /// <param name="height">The height in texels.</param>
    /// <param name="compares">
    /// Whether a shader reads the texture as a shadow map, getting how much of the light passes at a depth, rather than
    /// as a picture, getting the depth itself as grey.
    /// </param>
    public GpuDepths(int width, int height, bool compares)
    {
        size = new Int2(width, height);
        depths = Rlgl.LoadTextureDepth(width, height, false);
        Rlgl.EnableTexture(depths);
        if (compares)
        {
            GpuTexture.SetSampling(Gl.ClampToEdge, Gl.Linear, Gl.Linear);
            Gl.TextureParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
            Gl.TextureParameter(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        }
        else
        {
            GpuTexture.SetSampling(Gl.ClampToEdge, Gl.Nearest, Gl.Nearest);
            Gl.TextureParameter(Gl.Texture2D, Gl.SwizzleGreen, Gl.Red);
            Gl.TextureParameter(Gl.Texture2D, Gl.SwizzleBlue, Gl.Red);
        }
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

    public Surface Surface => new(framebuffer, new Rect(Vector2.Zero, size));

    /// <summary>Makes these the depths that are drawn with, in the active texture slot.</summary>
    public void Bind() => Rlgl.EnableTexture(depths);

    /// <summary>
    /// Copies a rectangle of texels from another layer of the same size: as memory where the driver can, so that the
    /// source is never taken for a picture that this frame draws into.
    /// </summary>
    public void CopyFrom(GpuDepths source, Rect texels)
    {
        if (Gl.CopyTexels(source.depths, depths, texels))
            return;

        var (x, y) = ((int)texels.X, (int)texels.Y);
        source.Surface.Bind();
        Rlgl.EnableTexture(depths);
        Gl.CopyToTexture(Gl.Texture2D, 0, x, y, x, y, (int)texels.Width, (int)texels.Height);
    }

    /// <summary>Reads the depths back as grey.</summary>
    public PixelTexture Read()
    {
        var depthOf = new float[size.X * size.Y];
        Surface.Bind();
        Gl.ReadDepths(0, 0, size.X, size.Y, Gl.DepthComponent, Gl.Float, depthOf);
        var picture = new PixelTexture(size.X, size.Y);
        var pixels = picture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Colour(depthOf[i], depthOf[i], depthOf[i]);
        return picture;
    }

    // The depths go with their framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
