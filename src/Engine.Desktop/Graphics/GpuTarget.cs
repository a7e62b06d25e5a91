using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// A render texture on the graphics card. A small one is drawn at twice its size, for smooth edges, unless the
/// camera that draws it asks for none.
/// </summary>
internal sealed class GpuTarget : IDisposable
{
    private const int LargestDoubledSide = 512;

    private readonly Int2 ownSize;
    private uint framebuffer;
    private int scale;
    private Int2 size;

    public GpuTarget(RenderTexture source)
    {
        ownSize = new Int2(source.Width, source.Height);
        Picture = Make(smooth: true);
    }

    public GpuTexture Picture { get; private set; }
    public Surface Surface => new(framebuffer, new Rect(Vector2.Zero, size), scale);

    /// <summary>Makes the picture anew, and blank, when it is not at the size that smooth edges call for.</summary>
    public void Suit(bool smooth)
    {
        if (ScaleFor(smooth) == scale)
            return;

        Dispose();
        Picture = Make(smooth);
    }

    /// <summary>Reads the picture back at the render texture's own size, with straight alpha.</summary>
    public PixelTexture Read()
    {
        var drawn = Surface.Read();
        var picture = new PixelTexture(ownSize.X, ownSize.Y);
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

    private int ScaleFor(bool smooth) => smooth && Math.Max(ownSize.X, ownSize.Y) <= LargestDoubledSide ? 2 : 1;

    private GpuTexture Make(bool smooth)
    {
        (framebuffer, scale) = (Rlgl.LoadFramebuffer(), ScaleFor(smooth));
        size = ownSize * scale;
        var picture = new GpuTexture(size.X, size.Y);
        var depth = Rlgl.LoadTextureDepth(size.X, size.Y, true);
        Rlgl.FramebufferAttach(
            framebuffer,
            picture.Id,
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
        return picture;
    }
}
