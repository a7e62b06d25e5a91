namespace Engine.Desktop;

/// <summary>Somewhere to draw.</summary>
/// <param name="Framebuffer">The framebuffer; 0 is the window's.</param>
/// <param name="Area">The part of it to use.</param>
/// <param name="Scale">How many of its pixels lie along one of the game's.</param>
internal readonly record struct Surface(uint Framebuffer, Rect Area, int Scale = 1)
{
    /// <summary>The game's pixels to which the picture is confined, when it does not take the whole area.</summary>
    public Rect? Inset { get; init; }

    public void Bind()
    {
        var box = Inset is { } inset ? InOwnPixels(inset) : Area;
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
        Clip(null);
    }

    /// <summary>Limits drawing and clearing to a rectangle of the game's pixels, or lifts the limit.</summary>
    public void Clip(Rect? clip)
    {
        if ((Inset is { } inset ? clip?.Intersect(inset) ?? inset : clip) is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var box = Area.Intersect(InOwnPixels(rect));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
    }

    /// <summary>Clears the depths and, when given a colour, the picture.</summary>
    public void Clear(Colour? background)
    {
        if (background is { } colour)
        {
            Pixel premultiplied = (colour * colour.A).WithAlpha(colour.A);
            Rlgl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        }
        Gl.DepthMask(true);
        Gl.Clear(Gl.DepthBufferBit | (background is null ? 0 : Gl.ColourBufferBit));
    }

    public PixelTexture Read()
    {
        var picture = new PixelTexture((int)Area.Width, (int)Area.Height);
        Bind();
        Gl.ReadPixels(
            (int)Area.X,
            (int)Area.Y,
            picture.Width,
            picture.Height,
            Gl.Rgba,
            Gl.UnsignedByte,
            picture.EditPixels()
        );
        return picture;
    }

    private Rect InOwnPixels(Rect rect) =>
        Rect.FromCorners(Area.Min + Vector2.Round(rect.Min * Scale), Area.Min + Vector2.Round(rect.Max * Scale));
}
