using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A render texture on the graphics card. A small one is drawn at twice its size, for smooth edges.</summary>
internal sealed class GpuTarget : IDisposable
{
    private const int LargestDoubledSide = 512;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly int scale;
    private readonly Int2 size;

    public GpuTarget(RenderTexture source)
    {
        scale = Math.Max(source.Width, source.Height) <= LargestDoubledSide ? 2 : 1;
        size = new Int2(source.Width, source.Height) * scale;
        Picture = new GpuTexture(size.X, size.Y);
        var depth = Rlgl.LoadTextureDepth(size.X, size.Y, true);
        Rlgl.FramebufferAttach(
            framebuffer,
            Picture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
        Surface.Bind();
        Surface.Clear(Colour.Clear);
    }

    public GpuTexture Picture { get; }
    public Surface Surface => new(framebuffer, new Rect(Vector2.Zero, size), scale);

    /// <summary>Reads the picture back at the render texture's own size, with straight alpha.</summary>
    public PixelTexture Read()
    {
        var drawn = Surface.Read();
        var picture = new PixelTexture(size.X / scale, size.Y / scale);
        var pixels = picture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, picture.Width);
            var mean = drawn.Sample(new Vector2(column + 0.5f, row + 0.5f) / picture.Size);
            pixels[i] = mean.A > 0 ? (mean * (1 / mean.A)).WithAlpha(mean.A) : Colour.Clear;
        }
        return picture;
    }

    public void Dispose()
    {
        // The depth buffer goes with its framebuffer.
        Rlgl.UnloadFramebuffer(framebuffer);
        Picture.Dispose();
    }
}
