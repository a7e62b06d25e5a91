using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The picture in which the cameras draw on the screen when one of them smooths its edges, with four samples a pixel.
/// It is resolved into the window's own picture, which holds one, before the overlay is drawn there: the overlay's soft
/// edges are in its textures, and blending it into four samples a pixel cost four times the work for next to nothing.
/// </summary>
internal sealed class GpuSampledScreen : IDisposable
{
    private const int Samples = 4;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint colours;

    public GpuSampledScreen(Int2 size)
    {
        Size = size;
        colours = Gl.MakeRenderbuffer(Gl.Rgba8, size, Samples);
        var depths = Gl.MakeRenderbuffer(Gl.DepthComponent24, size, Samples);
        Rlgl.FramebufferAttach(
            framebuffer,
            colours,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
        Rlgl.FramebufferAttach(
            framebuffer,
            depths,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
    }

    public Int2 Size { get; }
    public Surface Surface => new(framebuffer, new Rect(Vector2.Zero, Size));

    /// <summary>Writes the picture, each pixel the mean of its samples, into the area of a surface, and binds that.</summary>
    public void Resolve(Surface into)
    {
        // Binding the surface lifts its clip, which would cut the copy too.
        into.Bind();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.CopyColours(Size, new Int2((int)into.Area.X, (int)into.Area.Y));
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, into.Framebuffer);
    }

    public void Dispose()
    {
        // The depths go with their framebuffer.
        Rlgl.UnloadFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(colours);
    }
}
