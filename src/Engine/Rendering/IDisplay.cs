namespace Engine.Rendering;

/// <summary>Where finished frames go.</summary>
public interface IDisplay
{
    /// <summary>The size in pixels of the area that the game draws in.</summary>
    Int2 Size { get; }

    void Present(DrawList frame);

    /// <summary>Draws one pass into its camera's texture, now and apart from any frame.</summary>
    void DrawOffScreen(CameraPass pass);

    /// <summary>
    /// Reads back a render texture, or the screen when given none. The screen holds a whole frame only in the
    /// end-of-frame step.
    /// </summary>
    PixelTexture Capture(RenderTexture? source = null);

    /// <summary>Reads back a camera's depths as grey, from black at its near plane to white at its far one.</summary>
    PixelTexture Capture(DepthTexture source);
}
