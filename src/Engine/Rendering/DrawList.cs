namespace Engine.Rendering;

/// <summary>Everything to draw in one frame, in order. It is reused, so it is valid only until the next one.</summary>
public sealed class DrawList
{
    /// <summary>The cameras' pictures: those into textures first, then those on the screen by depth.</summary>
    public List<CameraPass> Passes { get; } = [];

    /// <summary>Drawn last, in screen pixels from the bottom-left corner, blended, without depth or culling.</summary>
    public List<DrawCall> Overlay { get; } = [];
}
