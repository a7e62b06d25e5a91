using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The one window, and the portrait area inside it that the game draws in.</summary>
internal sealed class Window : IDisplay
{
    private const float WidestAspect = 9 / 16f;

    private FrameRenderer renderer = null!;
    private Int2 wholeSize;

    public Int2 Size { get; private set; }
    public bool IsClosing { get; private set; }
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public int ResourceCount => renderer.ResourceCount;
    public int DrawCount => renderer.DrawCount;

    /// <summary>The game's area, in pixels from the window's bottom-left corner.</summary>
    private Rect Area => new((wholeSize.X - Size.X) / 2, 0, Size.X, Size.Y);

    public void Open(string title, Int2 size, ErrorOutput errors)
    {
        // One sample a pixel: cameras that smooth their edges draw in a picture of the renderer's own.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        NativeLog.Install(reason =>
        {
            // Raylib goes on to crash when it gets no window, so the process has to end from inside the call.
            errors.Fail($"cannot open a window on the display: {reason}");
            Environment.Exit(ErrorOutput.FailureCode);
        });
        Raylib.InitWindow(size.X, size.Y, title);
        Raylib.SetWindowMinSize(DesktopOptions.SmallestSize.X, DesktopOptions.SmallestSize.Y);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new FrameRenderer();
        Measure();
    }

    public void Close() => Raylib.CloseWindow();

    /// <summary>Takes in what the system has sent since the last call.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        IsClosing |= Raylib.WindowShouldClose();
        Measure();
    }

    /// <summary>From the system's coordinates, which start at the window's top-left corner, to the game's.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var pixel = point * wholeSize.Y / Math.Max(1, Raylib.GetScreenHeight()) + new Vector2(0.5f);
        return new Vector2(pixel.X - Area.X, wholeSize.Y - pixel.Y);
    }

    public void Present(DrawList frame) => renderer.Draw(frame, Area);

    public void DrawOffScreen(CameraPass pass) => renderer.DrawOffScreen(pass);

    public void ShowFrame() => Raylib.SwapScreenBuffer();

    public PixelTexture Capture(RenderTexture? source = null) =>
        source is null ? renderer.ReadScreen(Area) : renderer.Read(source);

    public PixelTexture Capture(DepthTexture source) => renderer.Read(source);

    public unsafe void SetIcon(PixelTexture icon)
    {
        fixed (Pixel* pixels = icon.ToTopDown())
        {
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    private void Measure()
    {
        // Some systems give a minimised window no size at all, which no layout could survive.
        if (Raylib.GetRenderWidth() <= 0 || Raylib.GetRenderHeight() <= 0)
            return;

        wholeSize = new Int2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Size = wholeSize with { X = Math.Min(wholeSize.X, (int)MathF.Ceiling(wholeSize.Y * WidestAspect)) };
    }
}
